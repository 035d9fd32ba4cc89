using SkiaSharp;
using Wardlight.Game.Ui;
using Wardlight.Game.Ui.Framework;
using static Wardlight.Game.Ui.Paints;
using Palette = Wardlight.Game.Ui.Palette;

namespace Wardlight.Content;

/// <summary>Stages the pictures of the loading screens and of the help pages.</summary>
internal sealed class Vignettes(Tableau tableau)
{
    private const int StripWidth = 680;
    private const int StripHeight = 270;
    private const float StripGround = 220;

    /// <summary>Shipped with the program, because they are shown during the first download.</summary>
    public void PaintGameStart(JobOutput output)
    {
        output.IsBuiltIn = true;
        var folder = GameStartLoadingScreen.resourceDirectory;
        output.Picture($"{folder}/road.png", Screenful(canvas => Patrol(canvas, Scenery.Dusk, 3, 2, 13)));
        output.Picture($"{folder}/village.png", Screenful(canvas => Village(canvas, 14, 30005, 15)));
    }

    public void PaintTips(JobOutput output)
    {
        output.Picture("ImgData/Tips/night.png", Screenful(canvas => Patrol(canvas, Scenery.Night, 7, 23, 20)));
        output.Picture("ImgData/Tips/dawn.png", Screenful(canvas => Patrol(canvas, Scenery.Dawn, 8, 10, 17)));
        output.Picture("ImgData/Tips/village.png", Screenful(canvas => Village(canvas, 18, 19, 21)));
    }

    /// <summary>The large buttons of the quest entrance. The narrow one shows only the middle of its picture.</summary>
    public void PaintQuestPosters(JobOutput output)
    {
        Poster("story", canvas => Patrol(canvas, Scenery.Night, 57, 6, 1));
        Poster(
            "daily",
            canvas =>
            {
                tableau.PaintVillage(canvas);
                tableau.Place(canvas, 15, 640, 800, 0.95f, "Emt2_Joy", isStanding: true);
            }
        );

        void Poster(string name, Action<SKCanvas> paint) =>
            output.Picture(
                $"ImgData/QuestEntrance/{name}.png",
                Picture.Paint(Tableau.Width, Tableau.Height, paint, scale: 0.6f)
            );
    }

    public void PaintHelp(JobOutput output, SourceFile greatLantern)
    {
        using var lantern = SvgRenderer.Load(greatLantern.ReadText(), greatLantern.Place);
        Strip(
            "defend",
            GreatLantern(160),
            new(6, 290, "ユニット", "attack"),
            // One name under both enemies, which are both of the gloom.
            Foe(2001, 430, "かげり", captionX: 500),
            Foe(2002, 570)
        );
        Strip("placement", new(13, 180, "遠距離", "attack"), new(2, 310, "近距離"), Foe(2001, 420), Foe(2002, 510));
        Strip(
            "roles",
            new(15, 70, "回復役"),
            new(13, 260, "攻撃役", "attack"),
            new(2, 420, "足止め役"),
            Foe(2001, 540)
        );
        Strip(
            "party",
            new(15, 70, "", "win"),
            new(1, 260),
            new(13, 375, "", "win"),
            new(2, 490),
            new(57, 605, "", "win")
        );
        Strip(
            "skill",
            new(14, 170, "スキル", "special"),
            new(9001, 300, "守護灯", Scale: 1.25f),
            Foe(2001, 405),
            Foe(2003, 505)
        );
        Strip(
            "bom",
            // Each of the three 守護灯 by its name, and the gloom that they face, unnamed, so that no caption counts it
            // among them.
            new(9002, 160, "リンリン", Scale: 1.5f),
            new(9001, 285, "カンテラ", "attack", Scale: 1.5f),
            new(9003, 410, "コユキ", Scale: 1.5f),
            Foe(2001, 525)
        );
        Strip(
            "journey",
            GreatLantern(160),
            new(1, 250, "", "walk"),
            new(13, 360, "", "walk"),
            new(2, 470, "", "walk"),
            Foe(2001, 610, "かげり")
        );
        // The unit that the first quest brings, welcomed by the wardens of the prologue.
        Strip("join", new(1, 200, "", "win"), new(6, 340, "アカリ", "win", Glows: true), new(2, 480, "", "win"));
        // Three units that a draw brings, each in the glow of its arrival.
        Strip(
            "draw",
            new(10, 200, "", "win", Glows: true),
            new(5, 340, "", "win", Glows: true),
            new(13, 480, "", "win", Glows: true)
        );
        // A unit drawn again becomes the awakening points of the one already held: a point in the glow, not the unit.
        Painted(
            "awaken",
            canvas =>
            {
                PaintStrip(canvas, [new(6, 220, "ユニット"), new(null, 460, "覚醒ポイント")]);
                canvas.Halo(460, 130, 100, Palette.Gold.WithAlpha(0.45f));
                Tableau.Letter(canvas, "＋1", 460, 156, 80, Solid(Palette.Gold));
                Arrow(canvas, 324);
            }
        );
        // The stars that a clear earns over the great lantern that they are counted by.
        Painted(
            "stars",
            canvas =>
            {
                PaintStrip(canvas, [GreatLantern(160), new(6, 300, "ユニット", "win")]);
                canvas.Halo(520, 120, 110, Palette.Gold.WithAlpha(0.4f));
                Tableau.Letter(canvas, "★★★", 520, 146, 72, Solid(Palette.Gold));
            }
        );
        Strip(
            "rental",
            new(1, 160),
            new(13, 270, "", "attack"),
            new(10, 380, "助っ人", "attack", Glows: true),
            Foe(2001, 520)
        );
        Strip("level", new(1, 240, "Lv 1"), new(1, 440, "Lv 30", "win", Glows: true));
        // The same unit before and after: the arrow, the glow and the larger figure tell that one became the other.
        Painted(
            "class",
            canvas =>
            {
                PaintStrip(canvas, [new(1, 240, "剣士"), new(1, 440, "剣豪", "win", Glows: true, Scale: 1.15f)]);
                Arrow(canvas, 324);
            }
        );
        Strip(
            "weapon",
            new(1, 180, "はじまりの炎剣", "attack", Glows: true),
            new(5, 390, "花火の手甲", "attack", Glows: true),
            Foe(2001, 510)
        );
        Strip(
            "boss",
            new(15, 70),
            new(10, 290, "", "attack"),
            new(3001, 580, "ボス", "walk", FacesRight: false, Scale: 0.9f)
        );
        // A recipe and its two materials become one sub-skill of a higher rarity.
        Painted(
            "combine",
            canvas =>
            {
                PaintStrip(canvas, []);
                Token(canvas, 80, 1.1f, "レシピ", () => RarityArtStep.PaintRecipe(canvas, 2));
                Token(canvas, 260, 1.1f, "", () => RarityArtStep.PaintCharm(canvas, 0));
                Token(canvas, 360, 1.1f, "素材", () => RarityArtStep.PaintCharm(canvas, 1), captionX: 310);
                Arrow(canvas, 438);
                canvas.Halo(565, 140, 90, Palette.Gold.WithAlpha(0.45f));
                Token(canvas, 565, 1.6f, "サブスキル", () => RarityArtStep.PaintCharm(canvas, 2));
            }
        );

        void Strip(string name, params Extra[] cast) => Painted(name, canvas => PaintStrip(canvas, cast));

        // The lantern of the battles, on its pedestal as every battle draws it.
        Extra GreatLantern(float x) => new(null, x, "大灯", Drawing: lantern.Picture);

        void Painted(string name, Action<SKCanvas> paint) =>
            output.Picture($"ImgData/Help/{name}.png", Picture.Paint(StripWidth, StripHeight, paint, scale: 1.5f));

        static void Arrow(SKCanvas canvas, float x) =>
            canvas.Shape($"M{x} 118 {x + 32} 140 {x} 162z", Solid(Palette.Parchment));

        static Extra Foe(int id, float x, string caption = "", float? captionX = null) =>
            new(id, x, caption, "walk", FacesRight: false, CaptionX: captionX);
    }

    /// <summary>A thing of 64 units square drawn about a point of the strip's sky, with its caption on the ground.</summary>
    private static void Token(
        SKCanvas canvas,
        float x,
        float scale,
        string caption,
        Action paint,
        float? captionX = null
    )
    {
        canvas.Placed(x - 32 * scale, 140 - 32 * scale, scale, paint);
        Tableau.Letter(canvas, caption, captionX ?? x, StripHeight - 16, 22, Solid(Palette.Parchment));
    }

    private static Picture Screenful(Action<SKCanvas> paint) => Picture.Paint(Tableau.Width, Tableau.Height, paint);

    private void Patrol(SKCanvas canvas, Scenery hour, params int[] wardens)
    {
        Tableau.PaintLandscape(canvas, hour);
        Trio(canvas, wardens, middle: 440, "Emt1_Nor");
    }

    private void Village(SKCanvas canvas, params int[] wardens)
    {
        tableau.PaintVillage(canvas);
        Trio(canvas, wardens, middle: 640, "Emt2_Joy");
    }

    private void Trio(SKCanvas canvas, int[] ids, float middle, string mood)
    {
        canvas.Halo(middle, 460, 420, Palette.Amber.WithAlpha(0.28f));
        // The first stands far enough in that blades held out at its sides stay inside the picture.
        tableau.Place(canvas, ids[0], middle - 310, 660, 0.68f, mood, isStanding: true, facesRight: true);
        tableau.Place(canvas, ids[2], middle + 350, 660, 0.68f, mood, isStanding: true);
        tableau.Place(canvas, ids[1], middle + 40, 700, 0.78f, mood, isStanding: true);
    }

    private void PaintStrip(SKCanvas canvas, Extra[] cast)
    {
        var frame = SKRect.Create(StripWidth, StripHeight);
        using var rounded = new SKRoundRect(frame, 12);
        canvas.ClipRoundRect(rounded, antialias: true);

        // The backdrop is mirrored and seen nearer, so that the lighthouse on its hill stands beyond the strip's left
        // edge. Seen whole, it would stand where the road ends, just where the great lantern stands in a battle, and
        // read as the thing that the wardens defend.
        const float fit = (float)StripWidth / Tableau.Width * 1.5f;
        canvas.Save();
        canvas.Translate(700, -180);
        canvas.Scale(-fit, fit);
        Tableau.PaintLandscape(canvas, Scenery.Dusk);
        canvas.Restore();
        canvas.Box(
            new SKRect(0, StripGround - 24, StripWidth, StripHeight),
            0,
            Downward(StripGround - 24, StripHeight, Palette.Wood.Lighter(0.25f), Palette.Wood.Darker(0.45f))
        );
        foreach (var extra in cast)
        {
            if (extra.Glows)
                canvas.Halo(extra.X, StripGround - 60, 90, Palette.Gold.WithAlpha(0.45f));
            if (extra.Drawing is { } drawing)
                PaintStanding(canvas, drawing, extra.X);
            else if (extra.Id is { } id)
                tableau.Place(
                    canvas,
                    id,
                    extra.X,
                    StripGround,
                    extra.Scale,
                    extra.Action,
                    0.35f,
                    facesRight: extra.FacesRight
                );
            Tableau.Letter(
                canvas,
                extra.Caption,
                extra.CaptionX ?? extra.X,
                StripHeight - 16,
                22,
                Solid(Palette.Parchment)
            );
        }
    }

    /// <summary>A drawing of the battles, its foot on the strip's ground, as tall beside the units as on the field.</summary>
    private static void PaintStanding(SKCanvas canvas, SKPicture drawing, float x)
    {
        const float Height = 150;
        // The lantern's foot: the middle of its shadow, 143 of its 160.
        var bounds = drawing.CullRect;
        var scale = Height / bounds.Height;
        canvas.Save();
        canvas.Translate(x - bounds.MidX * scale, StripGround - bounds.Height * 0.89f * scale);
        canvas.Scale(scale);
        canvas.DrawPicture(drawing);
        canvas.Restore();
    }

    private sealed record Extra(
        int? Id,
        float X,
        string Caption = "",
        string Action = "wait",
        bool FacesRight = true,
        bool Glows = false,
        float Scale = 1,
        float? CaptionX = null,
        SKPicture? Drawing = null
    );
}

using Wardlight.Dev;

namespace Wardlight.Game.Tests.Battle;

public sealed class FlyTextTests : HudTest
{
    [Fact]
    public void Numbers_that_land_together_stack_upward_and_a_cleared_spot_is_used_again()
    {
        var unit = Battle.Place(Fighter);
        var feet = unit.GetPosition();
        var neighbour = feet + new Vector3(0.1f, 0.05f, 0);
        FlyText.InstanceInfo[] texts =
        [
            Show(Damage("128"), feet),
            Show(Damage("64"), feet),
            Show(
                new FlyText.DataNormal(
                    default,
                    FlyText.eAnimType.Up,
                    FlyText.eGiveType.Add,
                    FlyText.eBuffType.Buff,
                    "攻撃力アップ"
                ),
                feet
            ),
            Show(Damage("9"), neighbour),
        ];
        var boxes = texts.Select(text => text.Box()).ToArray();
        Assert.All(
            from a in boxes.Index()
            from b in boxes.Index()
            where a.Index < b.Index
            select (a, b),
            pair => Assert.False(pair.a.Item.Overlaps(pair.b.Item), $"{pair.a.Index} covers {pair.b.Index}.")
        );
        Assert.Equal(feet.X * Sprite.StandardPixelsPerUnit, boxes[0].Centre.X);
        Assert.All(boxes[1..], box => Assert.True(box.Bottom > boxes[0].Top));

        Battle.Step(60);
        var again = Show(Damage("65536"), feet).Box();
        Assert.Equal(boxes[0].Centre, again.Centre);
        Assert.Equal(boxes[0].Size.X * 5 / 3, again.Size.X, precision: 3);
    }

    [Fact]
    public void A_sinking_text_over_a_rising_one_never_crosses_it()
    {
        var feet = Battle.Place(Fighter).GetPosition();
        var rising = Show(Damage("128"), feet);
        var sinking = Show(Notice(FlyText.eAnimType.Down, "コスト+2"), feet);
        for (var step = 0; step < 5; step++)
        {
            Assert.False(rising.Box().Overlaps(sinking.Box()), $"They meet after {step * 5} steps.");
            Battle.Step(5);
        }
    }

    [Fact]
    public void A_text_at_the_side_of_the_screen_is_moved_in_whole()
    {
        Battle.Step();
        var camera = Camera.Main!;
        var (left, right) = (camera.ScreenToWorld(Vector2.Zero), camera.ScreenToWorld(Screen.Size));
        var atRight = Show(Notice(FlyText.eAnimType.Up, "攻撃力アップ"), right with { X = right.X - 0.05f }).Box();
        var atLeft = Show(Notice(FlyText.eAnimType.Up, "防御力アップ"), left with { X = left.X - 0.05f }).Box();
        var beyond = Show(Damage("7"), right with { X = right.X + 1 }).Box();

        Assert.InRange(atRight.Centre.X + atRight.Size.X / 2, 0, right.X * Sprite.StandardPixelsPerUnit);
        Assert.InRange(atLeft.Centre.X - atLeft.Size.X / 2, left.X * Sprite.StandardPixelsPerUnit, 0);
        Assert.Equal((right.X + 1) * Sprite.StandardPixelsPerUnit, beyond.Centre.X, precision: 3);
    }

    private static FlyText.DataNormal Notice(FlyText.eAnimType anim, string text) =>
        new(default, anim, FlyText.eGiveType.Add, FlyText.eBuffType.Buff, text);

    private static FlyText.DataDamage Damage(string number) =>
        new(FlyText.eType.Damage, FlyText.eAnimType.Up, FlyText.eSizeType.M, number, 0);

    private FlyText.InstanceInfo Show(FlyText.DataBase data, Vector3 feet)
    {
        FlyText.InstanceInfo? made = null;
        FlyText.Creator.Create(data, text => (made = text)!.Play(feet));
        Driver.WaitUntil(() => made is not null, () => "No text was made.");
        return made!;
    }
}

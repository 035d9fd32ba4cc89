/*
 * Builds a canvas with a button, a text field and a scrolling list, and lets each report what it
 * received through one shared answer label. The local Say function writes that label, and the
 * helpers get at it through callbacks. The back key has no control of its own, so it is polled at
 * the end of the frame.
 */
namespace Wardlight.Dev;

/// <summary>Something that answers each kind of input, for trying the window and the driver without the game.</summary>
internal static class InputGallery
{
    private const int Rows = 30;
    private const float RowHeight = 64;

    [Gallery("engine/input")]
    private static void Inputs(Stage stage)
    {
        Camera.CreateMain().Background = Color.Hex("#26335C");
        var canvas = new SceneObject("Inputs").Add<Canvas>().Object;
        var frame = SampleArt.Panel();
        // An empty panel serves as the answer line. Its label is looked up once and held by the
        // callbacks.
        var answer = SampleArt.AddPanel(canvas, frame, "", new(-300, 260, 600, 64)).GetInChildren<Label>()!;
        void Say(string text) => answer.Text = text;

        SampleArt
            .AddPanel(canvas, frame, "明かりをともす", new(-140, -40, 280, 80))
            .Add<Button>()
            .OnClick.Add(() =>
            {
                Camera.Main!.Background = Color.Hex("#E8912D");
                Say("明かりがともりました");
            });
        AddField(canvas, frame).OnEndEdit.Add(name => Say($"ようこそ、{name}さん"));
        AddList(canvas, frame, row => Say($"{row}番を選びました"));
        World.Current.On(
            FramePhase.EndOfFrame,
            () =>
            {
                if (Input.IsBackDown)
                    Say("戻りました");
            }
        );
    }

    private static TextInput AddField(SceneObject canvas, Sprite frame)
    {
        var field = SampleArt.AddPanel(canvas, frame, "", new(-560, -32, 320, 64));
        field.Name = "NameField";
        return field.Add(new TextInput { Label = field.GetInChildren<Label>()! });
    }

    private static void AddList(SceneObject canvas, Sprite frame, Action<int> chosen)
    {
        var list = SampleArt.AddArea(canvas, "List", new(240, -192, 320, 384));
        list.Add<Mask>();
        list.Add<HitArea>();
        // The content is 30 * 64 = 1920 high and starts at 192 - 1920 = -1728, so its top meets
        // the list's top edge at 192 and row 1 shows first.
        var content = SampleArt.AddArea(list, "Rows", new(-160, 192 - Rows * RowHeight, 320, Rows * RowHeight));
        foreach (var row in Enumerable.Range(1, Rows))
        {
            // Rows run downward from the middle of the content: row 1 starts at 14 * 64 = 896 and
            // ends at 960, and row 30 starts at -960. The halving is in whole numbers, so an odd
            // row count would shift the rows.
            var area = new Rect(-160, (Rows / 2 - row) * RowHeight, 320, RowHeight);
            SampleArt.AddPanel(content, frame, $"第{row}の灯", area).Add<Button>().OnClick.Add(() => chosen(row));
        }
        list.Add(new ScrollView { Content = content.Rect! });
    }
}

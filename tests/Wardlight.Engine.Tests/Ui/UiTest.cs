/*
 * Gives UI tests a headless world and short ways to fill it and to act on it. Box, Target and Text
 * put objects on the canvas, centred on Middle unless they are moved or given another parent, and
 * the input helpers feed the mouse and step the host.
 */
namespace Wardlight.Engine.Tests.Ui;

/// <summary>A world with a camera and one canvas, whose middle is the screen point (640, 360).</summary>
public abstract class UiTest : IDisposable
{
    protected static readonly Vector2 Middle = new(640, 360);

    /// <summary>
    /// The initializer of Host has run by now, so the camera and the canvas are made in a world
    /// that exists.
    /// </summary>
    protected UiTest()
    {
        Camera.CreateMain();
        Root = new SceneObject("Canvas").Add<Canvas>().Object;
    }

    protected HeadlessHost Host { get; } = new();
    protected SceneObject Root { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected SceneObject Box(string name, float width = 100, float height = 100, SceneObject? parent = null)
    {
        var box = new SceneObject(name, parent ?? Root);
        box.EnsureRect().Size = new Vector2(width, height);
        return box;
    }

    protected SceneObject Target(string name, float width = 100, float height = 100, SceneObject? parent = null) =>
        Box(name, width, height, parent).Add<Image>().Object;

    /// <summary>
    /// At this size and line height a line is 30 high.
    /// </summary>
    protected Label Text(string text, float width = 1000, float height = 1000, SceneObject? parent = null) =>
        Box("Text", width, height, parent)
            .Add(
                new Label
                {
                    Text = text,
                    FontSize = 20,
                    LineHeight = 1.5f,
                }
            );

    protected void MoveTo(float x, float y) => Do(() => Input.Feed.MoveMouse(Middle + new Vector2(x, y)));

    protected void Press() => Do(Input.Feed.PressMouse);

    protected void Release() => Do(Input.Feed.ReleaseMouse);

    protected void Click(float x = 0, float y = 0)
    {
        MoveTo(x, y);
        Press();
        Release();
    }

    /// <summary>
    /// Feeds first and steps after, so the input is handled before this returns. Each helper built
    /// on it takes a frame of its own, and a Click takes three.
    /// </summary>
    protected void Do(Action input)
    {
        input();
        Host.Step();
    }
}

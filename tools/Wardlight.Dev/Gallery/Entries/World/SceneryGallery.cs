/*
 * Places backdrop pictures as plain sprites before the main camera, and leaves the photograph to
 * GalleryEntry.Render, which takes one when an entry took none.
 */
using Wardlight.Content;
using Wardlight.Game.Ui;

namespace Wardlight.Dev;

/// <summary>The pictures that the content build stages.</summary>
internal static class SceneryGallery
{
    [Gallery("scenery/village")]
    private static void Village(Stage stage) => Show(MenuBackdrops.VillagePath, Vector3.Zero);

    [Gallery("scenery/title")]
    private static void Title(Stage stage)
    {
        Show("ImgData/Title/title.png", Vector3.Zero);
        Show("ImgData/Title/logo.png", new(0.2f, 2.05f, -1));
    }

    private static void Show(string path, Vector3 at)
    {
        // Just makes sure that a camera exists; a second call in the same entry finds the first
        // one's.
        _ = Camera.Main ?? Camera.CreateMain();
        new SceneObject(path) { Position = at }.Add(new SpriteRenderer { Sprite = LocalAssets.Load<Sprite>(path) });
    }
}

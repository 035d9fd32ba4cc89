/*
 * Builds the backdrops of the home scene's menus from the theme's backdrop, as templates named by
 * path. Village puts a picture from the pack on it, while the other menus share one method and
 * differ only in the hour.
 */
namespace Wardlight.Game.Ui;

/// <summary>What the home scene's states stand on.</summary>
public static class MenuBackdrops
{
    public const string VillagePath = "BackGround/Village/village.png";

    [Template("BackGround/MenuBack_Home/MenuBack_Home")]
    private static SceneObject Village([FromPack(VillagePath)] Sprite picture)
    {
        var backdrop = Theme.Backdrop();
        backdrop.Sprite = picture;
        return backdrop.Object;
    }

    /// <summary>
    /// Each attribute pairs a path with the Scenery for hour, so another menu of this kind needs
    /// only another attribute.
    /// </summary>
    [Template("BackGround/MenuBack_Quest/MenuBack_Quest", Scenery.Dusk)]
    [Template("BackGround/MenuBack_Story/MenuBack_Story", Scenery.Dawn)]
    [Template("BackGround/MenuBack_Gacha/MenuBack_Gacha", Scenery.Night)]
    private static SceneObject Road(Scenery hour) => Theme.Backdrop(hour).Object;
}

/*
 * Builds the board scene's object tree in code and fills the serialized fields of the scene and
 * its board. The root comes first, since the camera is found in it and the board and canvas hang
 * from it. Map and canvas stay empty here.
 */
namespace Wardlight.Game.Events;

public sealed partial class SugorokuScene
{
    [Template("Scenes/sugoroku", BuiltIn = true)]
    private static SceneObject Template()
    {
        var scene = new SugorokuScene();
        var root = CreateRoot(scene);
        // Inactive objects are searched too; a root without a camera would fail at the next line,
        // on the null.
        var camera = scene.m_mainCamera = root.GetInChildren<Camera>(includeInactive: true)!;
        camera.Background = Palette.Night;
        camera.Object.SetParent(new SceneObject(CameraAdjuster.ContentName, root));
        camera.With<CameraAdjuster>().With<ScrollCamera>();
        // The quest's preview is drawn small and needs no camera of its own.
        scene.m_battleMapCamera = camera;

        var board = scene.m_board = new SceneObject("Board", root).Add<SugorokuBoard>();
        // Map and background share this parent, so moving it carries both together.
        var boardRoot = board.m_boardRoot = new SceneObject("BoardRoot", board.Object);
        board.m_mapRoot = new SceneObject("Map", boardRoot);
        var background = board.m_backgroundColliderObject = new SceneObject(
            MapManager.BackGroundColliderName,
            boardRoot
        );
        // The pointer takes the nearest collider, so this one lies behind the cells.
        SortLayer.SetDepth(background, SortLayer.Type.BackGround);
        background.Add<BoxCollider>();
        background.Add<InputTrigger>().mReceptionPointerCounter = 2;
        var touches = background.Add<InputTriggerHandler>();
        touches.m_onDown.Bind(board.OnBackgroundColliderDown);
        touches.m_onUp.Bind(board.OnBackgroundColliderUp);

        // Hung from the root, not from BoardRoot, so moving BoardRoot leaves the UI in place.
        scene.m_mainViewParent = new SceneObject("UICanvas", root);
        scene.m_mainViewParent.Add<Canvas>();
        return root;
    }
}

namespace Wardlight.Game.Battle.Map;

/// <summary>The map editor's handles. Each is bound to a position in a map record: either one follows the other.</summary>
public sealed partial class DrawEditorObject : SceneSingleton<DrawEditorObject>
{
    public const string HandleTemplatePath = "Editor/Map/Handle";

    private readonly Dictionary<string, CommonEditObjectTouch> m_objects = [];

    /// <summary>Makes a handle for the position that <paramref name="touch"/> names.</summary>
    /// <param name="key">A name like a path, so that a whole branch can be deleted at once.</param>
    public TouchObject Setup(
        string key,
        TouchObject touch,
        SceneObject? parent,
        string templatePath = HandleTemplatePath
    )
    {
        var handle = new SceneObject(key, parent).Add<CommonEditObjectTouch>();
        touch.TouchPoint = BuiltInResources.Load<Template>(templatePath)?.Instantiate(handle.Object);
        m_objects[key] = handle;

        handle.Setup(
            touch,
            onDrag: static (moved, touch, position, _) => touch.Drag(moved, position),
            onEndDrag: static (moved, touch, position, _) =>
            {
                touch.Drag(moved, position);
                touch.OnEndDrag?.Invoke();
            },
            onPointerDown: static (pressed, touch) => touch.WriteFrom(pressed)
        );
        touch.MoveToProperty(handle.Object);
        (handle.IsUpdateCheck, handle.UpdateFunc) = (true, touch.MoveToProperty);
        return touch;
    }

    public void Delete(string keyPrefix)
    {
        foreach (var key in m_objects.Keys.Where(key => key.StartsWith(keyPrefix, StringComparison.Ordinal)).ToList())
        {
            m_objects[key].Object.Destroy();
            m_objects.Remove(key);
        }
    }

    /// <summary>Gives handles new keys, all at once, so that two may swap. A null key destroys its handle.</summary>
    public void Rename(List<(TouchObject Touch, string? Key)> renames)
    {
        var handles = m_objects.ToList();
        m_objects.Clear();
        foreach (var (oldKey, handle) in handles)
        {
            var rename = renames.Find(pair => pair.Touch == handle.Data);
            if ((rename.Touch is null ? oldKey : rename.Key) is { } key)
                m_objects[handle.Object.Name = key] = handle;
            else
                handle.Object.Destroy();
        }
    }

    public void SetVisible(string key, bool visible) => m_objects.GetValueOrDefault(key)?.Object.SetActive(visible);

    /// <summary>Needs to do nothing: a handle follows its property on every frame.</summary>
    public void MovePositionReDraw(string key) { }

    [Template(HandleTemplatePath, BuiltIn = true)]
    private static SceneObject Handle()
    {
        var root = new SceneObject(nameof(Handle));
        root.Add(new CircleCollider { Radius = 0.2f });
        root.AddPicture("EditorHandle", new(40), canvas => canvas.Sign(Pictogram.Target, 0, 0, 40));
        return root;
    }

    public sealed class CommonEditObjectTouch : MapEditorObjectTouch<TouchObject>;
}

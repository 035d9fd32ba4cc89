namespace Wardlight.Game.Ui.Framework;

/// <summary>Tells, at every press anywhere on the screen, whether it landed on one of its hit boxes.</summary>
public sealed class ClickableObject : Component
{
    [Serialized]
    internal List<SceneObject> m_hitBoxSceneObjects = [];

    public Action<bool>? OnClick { get; set; }

    public bool IsActive { get; set; } = true;

    public void AddHitBoxSceneObject(SceneObject hitBox) => m_hitBoxSceneObjects.AddUnique(hitBox);

    public void RemoveHitBoxSceneObject(SceneObject hitBox) => m_hitBoxSceneObjects.Remove(hitBox);

    protected override void OnUpdate()
    {
        if (IsActive && InputManager.IsPressOn(m_hitBoxSceneObjects) is { } isHit)
            OnClick?.Invoke(isHit);
    }
}

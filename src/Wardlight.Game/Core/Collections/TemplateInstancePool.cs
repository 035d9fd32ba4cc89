using System.Diagnostics.CodeAnalysis;

namespace Wardlight.Game.Core;

/// <summary>An object together with the template that it was made from.</summary>
public class TemplateInstanceInfo(SceneObject template, SceneObject instance)
{
    public SceneObject Template { get; } = template;

    public SceneObject Instance { get; } = instance;
}

/// <summary>Keeps short-lived copies of a template, inactive, for reuse. The last one returned is the first rented.</summary>
public sealed class TemplateInstancePool<T>
    where T : TemplateInstanceInfo
{
    private readonly List<T> m_instanceList = [];
    private int? m_maxCount;

    /// <summary>Bounds the pool from now on; a count under 1 lifts the bound.</summary>
    public void SetMaxCount(int count) => m_maxCount = count < 1 ? null : count;

    public bool TryRent([NotNullWhen(true)] out T? info)
    {
        info = m_instanceList.Count > 0 ? m_instanceList.PopLast() : null;
        return info != null;
    }

    public T? Peek() => m_instanceList.LastOrDefault();

    public void Return(T info)
    {
        if (!info.Instance.IsAlive())
            return;

        if (m_instanceList.Count >= m_maxCount)
        {
            info.Instance.Destroy();
            return;
        }
        info.Instance.SetActiveExpand(false);
        m_instanceList.Add(info);
    }
}

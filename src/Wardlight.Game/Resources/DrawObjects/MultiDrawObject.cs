/*
 * Wraps the direct children found at creation so that one call reaches them all; children added
 * later are not in the list.
 */
using System.Diagnostics.CodeAnalysis;

namespace Wardlight.Game.Resources;

/// <summary>Gives each direct child a draw object, and reports one end when all of them have ended.</summary>
public sealed class MultiDrawObject : Component
{
    private readonly List<GeneralDrawObject> mGeneralDrawObjectList = [];

    [return: NotNullIfNotNull(nameof(createObject))]
    public static MultiDrawObject? Create(SceneObject? createObject)
    {
        var group = createObject?.Add<MultiDrawObject>();
        group?.mGeneralDrawObjectList.AddRange(group.Object.Children.Select(GeneralDrawObject.CreateGeneral));
        return group;
    }

    public List<GeneralDrawObject> GetGeneralDrawObjectList() => mGeneralDrawObjectList;

    public void CallObjectAction(Action<GeneralDrawObject> action) => mGeneralDrawObjectList.ForEach(action);

    public void AddAnimationEndCall(Action? endCall)
    {
        // Each call has its own count. Of three children, two images call back at once inside the
        // loop and make it 2; a particle effect makes it 3 when it dies, and only then does
        // endCall run. With no children it never runs.
        var ended = 0;
        CallObjectAction(member => member.AddAnimationEndCall(CountEnd));

        void CountEnd()
        {
            if (++ended == mGeneralDrawObjectList.Count)
                endCall?.Invoke();
        }
    }
}

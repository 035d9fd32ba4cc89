namespace Wardlight.Game.Ui.Framework;

public sealed partial class WindowPageManager
{
    /// <summary>
    /// Waits while the flag holds, and no longer than the page that it waits on exists: one that was given up before
    /// it was made, or destroyed by a change of state, never clears it.
    /// </summary>
    public static IEnumerator WaitWhileShown(Func<bool> isShown, Routine? creation, Func<bool> isThere)
    {
        while (isShown())
        {
            if ((creation is null || creation.IsDone) && !isThere())
                yield break;
            yield return null;
        }
    }

    /// <inheritdoc cref="CreateWindowAsync{T}(string, Action{T}, CanvasCoverManager.Type, bool, bool, bool, Func{SceneObject, SceneObject}, System.Action)"/>
    public static Routine? CreateWindowAsync<T>(
        string path,
        Action<T>? callBack,
        bool ignoreIfStateChanged = true,
        bool ignoreIfExists = false,
        bool withLoadingCover = true,
        bool ignoreIfExistsOpen = false,
        Func<SceneObject, SceneObject?>? objSelector = null,
        Action? onAbandoned = null
    )
        where T : WindowPage
    {
        var cover = withLoadingCover ? CanvasCoverManager.Type.LoadingText : CanvasCoverManager.Type.None;
        return CreateWindowAsync(
            path,
            callBack,
            cover,
            ignoreIfStateChanged,
            ignoreIfExists,
            ignoreIfExistsOpen,
            objSelector,
            onAbandoned
        );
    }

    /// <summary>
    /// Loads a template and hands its page to the callback, still asleep and unopened. It gives up, calling only
    /// <c>onAbandoned</c>, if the template is missing or as the flags ask: when the home state changes meanwhile, when
    /// such a page is open (<c>ignoreIfExists</c>), or when one is open or about to be (<c>ignoreIfExistsOpen</c>).
    /// </summary>
    public static Routine? CreateWindowAsync<T>(
        string path,
        Action<T>? callBack,
        CanvasCoverManager.Type loadingCoverType,
        bool ignoreIfStateChanged = true,
        bool ignoreIfExists = false,
        bool ignoreIfExistsOpen = false,
        Func<SceneObject, SceneObject?>? objSelector = null,
        Action? onAbandoned = null
    )
        where T : WindowPage
    {
        if (IsRedundant())
        {
            onAbandoned?.Invoke();
            return null;
        }

        var stateWatch = new StateChangeWatch();
        var cover =
            loadingCoverType == CanvasCoverManager.Type.None
                ? null
                : CanvasCoverManager.Instance.CreateCoverScope(loadingCoverType);
        return LoadTemplate(
            path,
            template =>
            {
                // A frame later, by when the opening page blocks input itself.
                if (cover != null)
                    Instance.StartRoutine(Global.WaitForAction(0, cover.Dispose));

                var isStale = stateWatch.End() && ignoreIfStateChanged;
                if (isStale || IsRedundant() || Select<T>(template, objSelector) is not { } source)
                    onAbandoned?.Invoke();
                else
                    Deliver(source.Clone(Instance.GetWindowParent()).Require<T>());
            }
        );

        void Deliver(T page) => callBack?.Invoke(page);

        bool IsRedundant() =>
            ((ignoreIfExists || ignoreIfExistsOpen) && Instance.IsOpened<T>())
            || (ignoreIfExistsOpen && Instance.IsOpenStandBy<T>());
    }

    public static T CopyWindow<T>(SceneObject sceneObject)
        where T : WindowPage, new() => sceneObject.Clone(Instance.GetWindowParent()).FindOrAddComponent<T>();

    public static T CreateEmptyWindow<T>(string? name = null)
        where T : WindowPage, new() => new SceneObject(string.IsNullOrEmpty(name) ? typeof(T).Name : name).Add<T>();

    /// <summary>A selector for a template with two versions of its page: "Old" while the constant is set, else "New".</summary>
    public static SceneObject? SelectPageByLockFlag(SceneObject template, ExtraDefine.Int lockFlag) =>
        template.Find(ExtraDefine.GetDefineData(lockFlag) != 0 ? "Old" : "New")
        ?? template.GetInChildren<WindowPage>(includeInactive: true)?.Object;

    private static Routine? LoadTemplate(string path, Action<SceneObject?> loaded)
    {
        // Built-in dialogs must be able to tell the player that nothing can be downloaded.
        return World.Current.Templates.Find(path) is { BuiltIn: true }
            ? Instance.StartRoutine(Global.WaitForAction(0, () => loaded(BuiltInResources.Load<SceneObject>(path))))
            : GeneralResourceLoader.Instance.LoadAssetAsync(path, loaded);
    }

    private static SceneObject? Select<T>(SceneObject? template, Func<SceneObject, SceneObject?>? selector)
    {
        if (template == null || selector == null)
            return template;

        var selected = selector(template);
        if (selected == null)
            Log.Error($"objSelector returns null. T:{typeof(T).Name}");
        return selected;
    }
}

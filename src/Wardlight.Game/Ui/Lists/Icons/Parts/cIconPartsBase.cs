namespace Wardlight.Game.Ui.Lists;

/// <summary>A set of texts on an icon, each shown or hidden by its type. A type without an entry shows nothing.</summary>
public abstract class cIconPartsBase<T> : IconFadeBase
    where T : struct, Enum
{
    [Serialized]
    internal List<IconObject> m_iconObjects = [];

    private readonly List<IconObjectFadeBase> m_fadeObjects = [];

    public override IReadOnlyList<IconObjectFadeBase> GetObjects() => m_iconObjects;

    public override IReadOnlyList<IconObjectFadeBase> GetFadeObjects() => m_fadeObjects;

    public override bool IsFade() => m_fadeObjects.Count > 1;

    public void ShowStatus(T type, bool isShown, string? text = "", string? label = null) =>
        ShowStatus(type, isShown, new StatusText(text, null), label);

    public void ShowStatus(T type, bool isShown, long? number, string? label = null) =>
        ShowStatus(type, isShown, new StatusText(null, number), label);

    public virtual void ClearStatus()
    {
        m_fadeObjects.Clear();
        m_iconObjects.ForEach(static entry => entry.Show(false));
    }

    protected virtual void ActLateShowStatus(T type, bool isShown) { }

    /// <summary>Makes an entry of a part, for a template. Its labels named "Label" and "Value" are the ones filled in.</summary>
    internal SceneObject Entry(T type, SceneObject part)
    {
        m_iconObjects.Add(new IconObject(type, part.Add<CanvasGroup>(), Find("Label"), Find("Value")));
        return part.Named($"{type}").Inactive();

        Label? Find(string name) =>
            part.GetAllInChildren<Label>(includeInactive: true).Find(label => label.Name == name);
    }

    private void ShowStatus(T type, bool isShown, StatusText value, string? label)
    {
        m_fadeObjects.Clear();
        foreach (var entry in m_iconObjects)
        {
            if (EqualityComparer<T>.Default.Equals(entry.Type, type))
                entry.Fill(value, label).Show(isShown);
            if (entry.Status)
                m_fadeObjects.Add(entry);
        }
        ActLateShowStatus(type, isShown);
    }

    public readonly record struct StatusText(string? StringValue, long? LongValue);

    public sealed class IconObject(T type, CanvasGroup root, Label? label, Label? text) : IconObjectFadeBase(root)
    {
        public T Type { get; } = type;
        public Label? Label { get; } = label;
        public Label? Text { get; } = text;

        internal IconObject Fill(StatusText value, string? label)
        {
            if (value.LongValue is { } number)
                Text?.SetText(number);
            else
                Text?.Text = value.StringValue ?? "";
            Label?.Text = label ?? "";
            Label.SetActiveExpand(!string.IsNullOrEmpty(label));
            return this;
        }

        internal void Show(bool isShown) => Obj.SetActiveExpand(Status = isShown);
    }
}

/// <summary>The marks of a character's attribute and class, beside its texts.</summary>
public abstract class CharacterFace<T> : cIconPartsBase<T>
    where T : struct, Enum
{
    [Serialized]
    internal Image m_attrImage = null!,
        m_jobImage = null!;

    private readonly IconStatus m_attrStatus = new(),
        m_jobStatus = new();

    public void SetAttr(string? path, bool isShown) => m_attrStatus.Show(m_attrImage, path, isShown);

    public void SetJob(string? path, bool isShown) => m_jobStatus.Show(m_jobImage, path, isShown);

    internal SceneObject Marks() =>
        Theme.Stack(m_attrImage = IconParts.AttributeMark(), m_jobImage = IconParts.JobMark());

    /// <summary>Hides an image without touching its colour, which belongs to the loader and to the cell's dimming.</summary>
    protected sealed class IconStatus
    {
        private string nowSpritePath = "";

        public void Show(Image image, string? path, bool isShown)
        {
            image.Enabled = isShown && !string.IsNullOrEmpty(path);
            if (image.Enabled && path != nowSpritePath)
                image.LoadStockOfImageSprite(nowSpritePath = path!);
        }
    }
}

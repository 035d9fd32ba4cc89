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
        m_iconObjects.Add(IconObject.Of(type, part));
        return part.Named($"{type}").Inactive();
    }

    /// <summary>Entries whose parts are made the first time that they are shown, in this order in the holder.</summary>
    internal SceneObject LaterEntries(SceneObject holder, params (T Type, Func<SceneObject> Make)[] entries)
    {
        var parts = new LaterParts(holder);
        foreach (var (type, make) in entries)
            m_iconObjects.Add(new IconObject(type, make, parts.Place($"{type}")));
        return holder;
    }

    private void ShowStatus(T type, bool isShown, StatusText value, string? label)
    {
        m_fadeObjects.Clear();
        foreach (var entry in m_iconObjects)
        {
            if (EqualityComparer<T>.Default.Equals(entry.Type, type) && (isShown || entry.IsMade))
                Made(entry).Fill(value, label).Show(isShown);
            if (entry.Status)
                m_fadeObjects.Add(entry);
        }
        ActLateShowStatus(type, isShown);
    }

    private IconObject Made(IconObject entry)
    {
        if (!entry.IsMade)
            DimLikeTheRest(entry.Make());
        return entry;
    }

    /// <summary>
    /// Hands a part made later to what dims this one's graphics: the dimming inside it, and the cell that it was part of
    /// when the cell took it in. Graphics that they gathered before it was made would otherwise stay lit beside them.
    /// </summary>
    protected void DimLikeTheRest(SceneObject? part)
    {
        if (part is null)
            return;
        for (var place = part.Parent; place is not null; place = place == Object ? null : place.Parent)
            if (place.Get<EffectiveComponent>() is { } dimming)
            {
                dimming.AddLater(part);
                break;
            }
        Object.GetInParents<cIconBase>()?.TakeLaterPart(this, part);
    }

    public readonly record struct StatusText(string? StringValue, long? LongValue);

    public sealed class IconObject : IconObjectFadeBase
    {
        /// <summary>What makes the part, and where it goes, until it is made.</summary>
        private Func<SceneObject>? m_make;
        private readonly LaterParts? m_parts;

        private IconObject(T type, CanvasGroup root, Label? label, Label? text)
            : base(root) => (Type, Label, Text) = (type, label, text);

        internal IconObject(T type, Func<SceneObject> make, LaterParts parts)
            : base(null) => (Type, m_make, m_parts) = (type, make, parts);

        public T Type { get; }
        public Label? Label { get; private set; }
        public Label? Text { get; private set; }
        public bool IsMade => Obj is not null;

        internal static IconObject Of(T type, SceneObject part)
        {
            var labels = part.GetAllInChildren<Label>(includeInactive: true);
            return new(
                type,
                part.Add<CanvasGroup>(),
                labels.Find(label => label.Name == "Label"),
                labels.Find(label => label.Name == "Value")
            );
        }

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

        internal void Show(bool isShown)
        {
            Status = isShown;
            Obj?.SetActiveExpand(isShown);
        }

        /// <summary>Makes a later entry's part, in its place among the holder's.</summary>
        internal SceneObject? Make()
        {
            if (m_make is not { } make || m_parts is null)
                return null;
            m_make = null;
            IconObject? made = null;
            var part = m_parts.Make($"{Type}", make, built => made = Of(Type, built));
            (Obj, Label, Text) = (made!.Obj, made.Label, made.Text);
            return part;
        }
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

namespace Wardlight.Engine;

/// <summary>A number between two bounds, left to right. Not interactable and without a handle, it is a gauge.</summary>
public class Slider : Control, IPotentialDrag, IDrag
{
    [Serialized]
    private float _value;

    /// <summary>Stretched from the left of its parent up to the value.</summary>
    [field: Serialized]
    public UiRect? Fill { get; set; }

    /// <summary>Anchored at the value, across its parent.</summary>
    [field: Serialized]
    public UiRect? Handle { get; set; }

    [field: Serialized]
    public Callbacks<float> OnValueChanged { get; private set; } = new();

    [field: Serialized]
    public bool WholeNumbers { get; set; }

    [field: Serialized]
    public float MinValue
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    }

    [field: Serialized]
    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    } = 1;

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (_value != before)
                OnValueChanged.Invoke(_value);
        }
    }

    /// <summary>
    /// Where the value stands between the ends, from 0 to 1. A range of one value stands full when that value is
    /// above nothing, since it is also the most that may be chosen (使う数 1/1), and empty at nothing.
    /// </summary>
    public float NormalizedValue
    {
        get =>
            MaxValue > MinValue ? (_value - MinValue) / (MaxValue - MinValue)
            : MaxValue > 0 ? 1
            : 0;
        set => Value = MinValue + (MaxValue - MinValue) * value;
    }

    public void SetSilently(float value)
    {
        value = float.IsNaN(value) ? MinValue : Math.Max(MinValue, Math.Min(value, MaxValue));
        _value = WholeNumbers ? MathF.Round(value) : value;
        Show();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnInitializePotentialDrag(PointerEvent pointer) => pointer.UseDragThreshold = false;

    public virtual void OnDrag(PointerEvent pointer)
    {
        var track = (Handle ?? Fill)?.Object.Parent?.Rect ?? Rect;
        if (IsUsable && track.Size.X > 0)
            NormalizedValue = (UiSpace.ScreenToLocal(track, pointer.Position).X - track.Bounds.X) / track.Size.X;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    private void Show()
    {
        var share = NormalizedValue;
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }
}

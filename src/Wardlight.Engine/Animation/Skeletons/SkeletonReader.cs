using System.Text.Json;

namespace Wardlight.Engine;

/// <summary>
/// Reads what <see cref="SkeletonJson"/> writes, straight from the text. The serializer would compile some hundreds
/// of methods for the first figure that the game shows, which costs that screen's opening tens of milliseconds.
/// Members that are left out keep their defaults, and members that it does not know are passed over.
/// </summary>
internal ref struct SkeletonReader(ReadOnlySpan<byte> utf8)
{
    private Utf8JsonReader _json = new(utf8);

    public static SkeletonData Read(ReadOnlySpan<byte> utf8)
    {
        var reader = new SkeletonReader(utf8);
        if (!reader._json.Read() || reader._json.TokenType == JsonTokenType.Null)
            throw new JsonException("The skeleton is empty.");
        reader.Expect(JsonTokenType.StartObject);
        var data = reader.ReadFigure();
        if (reader._json.Read())
            throw new JsonException("The skeleton has more after its end.");
        return data;
    }

    private SkeletonData ReadFigure()
    {
        List<BoneSetup> bones = [];
        List<SlotSetup> slots = [];
        List<Attachment> attachments = [];
        List<SkeletonAnimation> animations = [];
        var crossFade = new SkeletonData().CrossFade;
        while (NextMember() is { } name)
        {
            if (name == "bones")
                bones = ReadList(static (ref reader) => reader.ReadBone());
            else if (name == "slots")
                slots = ReadList(static (ref reader) => reader.ReadSlot());
            else if (name == "attachments")
                attachments = ReadList(static (ref reader) => reader.ReadAttachment());
            else if (name == "animations")
                animations = ReadList(static (ref reader) => reader.ReadAnimation());
            else if (name == "crossFade")
                crossFade = ReadNumber();
            else
                Skip();
        }
        return new()
        {
            Bones = bones,
            Slots = slots,
            Attachments = attachments,
            Animations = animations,
            CrossFade = crossFade,
        };
    }

    private BoneSetup ReadBone()
    {
        var bone = new BoneSetup("");
        while (NextMember() is { } name)
        {
            bone = name switch
            {
                "name" => bone with { Name = ReadText()! },
                "parent" => bone with { Parent = ReadText() },
                "x" => bone with { X = ReadNumber() },
                "y" => bone with { Y = ReadNumber() },
                "rotation" => bone with { Rotation = ReadNumber() },
                "scaleX" => bone with { ScaleX = ReadNumber() },
                "scaleY" => bone with { ScaleY = ReadNumber() },
                _ => Skipped(bone),
            };
        }
        return bone;
    }

    private SlotSetup ReadSlot()
    {
        var slot = new SlotSetup("", "");
        while (NextMember() is { } name)
        {
            slot = name switch
            {
                "name" => slot with { Name = ReadText()! },
                "bone" => slot with { Bone = ReadText()! },
                "attachment" => slot with { Attachment = ReadText() },
                "additive" => slot with { Additive = ReadFlag() },
                "color" => slot with { Color = ReadColour() },
                _ => Skipped(slot),
            };
        }
        return slot;
    }

    private Attachment ReadAttachment()
    {
        var attachment = new Attachment("", "", "");
        while (NextMember() is { } name)
        {
            attachment = name switch
            {
                "slot" => attachment with { Slot = ReadText()! },
                "name" => attachment with { Name = ReadText()! },
                "sprite" => attachment with { Sprite = ReadText()! },
                "x" => attachment with { X = ReadNumber() },
                "y" => attachment with { Y = ReadNumber() },
                "rotation" => attachment with { Rotation = ReadNumber() },
                "scaleX" => attachment with { ScaleX = ReadNumber() },
                "scaleY" => attachment with { ScaleY = ReadNumber() },
                "skin" => attachment with { Skin = ReadText()! },
                _ => Skipped(attachment),
            };
        }
        return attachment;
    }

    private SkeletonAnimation ReadAnimation()
    {
        var animation = new SkeletonAnimation("", 0);
        while (NextMember() is { } name)
        {
            animation = name switch
            {
                "name" => animation with { Name = ReadText()! },
                "duration" => animation with { Duration = ReadNumber() },
                "bones" => animation with { Bones = ReadList(static (ref reader) => reader.ReadBoneKeys()) },
                "slots" => animation with { Slots = ReadList(static (ref reader) => reader.ReadSlotKeys()) },
                "events" => animation with { Events = ReadList(static (ref reader) => reader.ReadEvent()) },
                _ => Skipped(animation),
            };
        }
        return animation;
    }

    private BoneKeys ReadBoneKeys()
    {
        var keys = new BoneKeys("");
        while (NextMember() is { } name)
        {
            keys = name switch
            {
                "bone" => keys with { Bone = ReadText()! },
                "x" => keys with { X = ReadCurve() },
                "y" => keys with { Y = ReadCurve() },
                "rotation" => keys with { Rotation = ReadCurve() },
                "scaleX" => keys with { ScaleX = ReadCurve() },
                "scaleY" => keys with { ScaleY = ReadCurve() },
                _ => Skipped(keys),
            };
        }
        return keys;
    }

    private SlotKeys ReadSlotKeys()
    {
        var keys = new SlotKeys("");
        while (NextMember() is { } name)
        {
            keys = name switch
            {
                "slot" => keys with { Slot = ReadText()! },
                "red" => keys with { Red = ReadCurve() },
                "green" => keys with { Green = ReadCurve() },
                "blue" => keys with { Blue = ReadCurve() },
                "alpha" => keys with { Alpha = ReadCurve() },
                "attachments" => keys with
                {
                    Attachments = ReadList(static (ref reader) => reader.ReadAttachmentKey()),
                },
                _ => Skipped(keys),
            };
        }
        return keys;
    }

    private AttachmentKey ReadAttachmentKey()
    {
        var key = new AttachmentKey(0, null);
        while (NextMember() is { } name)
        {
            key = name switch
            {
                "time" => key with { Time = ReadNumber() },
                "name" => key with { Name = ReadText() },
                _ => Skipped(key),
            };
        }
        return key;
    }

    private SkeletonEvent ReadEvent()
    {
        var cue = new SkeletonEvent("", 0);
        while (NextMember() is { } name)
        {
            cue = name switch
            {
                "name" => cue with { Name = ReadText()! },
                "time" => cue with { Time = ReadNumber() },
                "int" => cue with { Int = ReadWhole() },
                "float" => cue with { Float = ReadNumber() },
                "text" => cue with { Text = ReadText()! },
                _ => Skipped(cue),
            };
        }
        return cue;
    }

    private Curve? ReadCurve()
    {
        if (Numbers(groupSize: 3) is not { } numbers)
            return null;
        var keys = new Keyframe[numbers.Count / 3];
        for (var i = 0; i < keys.Length; i++)
            keys[i] = new(numbers[3 * i], numbers[3 * i + 1], (Ease)numbers[3 * i + 2]);
        return new Curve(keys);
    }

    private Color ReadColour() =>
        Numbers(groupSize: 4) is [var r, var g, var b, var a]
            ? new(r, g, b, a)
            : throw new JsonException("A colour is stored as four numbers.");

    /// <summary>Null for a null; otherwise the numbers, whose count must be a multiple of the group's size.</summary>
    private List<float>? Numbers(int groupSize)
    {
        Next();
        if (_json.TokenType == JsonTokenType.Null)
            return null;
        Expect(JsonTokenType.StartArray);
        List<float> numbers = [];
        while (Next() != JsonTokenType.EndArray)
            numbers.Add(CurrentNumber());
        return numbers.Count % groupSize == 0
            ? numbers
            : throw new JsonException($"Numbers are stored in groups of {groupSize}.");
    }

    private delegate T Element<T>(ref SkeletonReader reader);

    /// <summary>A list of objects, each read by <paramref name="element"/> from its start.</summary>
    private List<T> ReadList<T>(Element<T> element)
    {
        Next();
        Expect(JsonTokenType.StartArray);
        List<T> items = [];
        while (Next() != JsonTokenType.EndArray)
        {
            Expect(JsonTokenType.StartObject);
            items.Add(element(ref this));
        }
        return items;
    }

    /// <summary>
    /// The name of the next member of the object that is being read, whose value is then to be read; null at the
    /// object's end. The object's start has been read already.
    /// </summary>
    private string? NextMember()
    {
        if (Next() == JsonTokenType.EndObject)
            return null;
        Expect(JsonTokenType.PropertyName);
        return _json.GetString();
    }

    private string? ReadText()
    {
        Next();
        return _json.TokenType switch
        {
            JsonTokenType.Null => null,
            JsonTokenType.String => _json.GetString(),
            _ => throw Unexpected(),
        };
    }

    private float ReadNumber()
    {
        Next();
        return CurrentNumber();
    }

    private int ReadWhole()
    {
        Next();
        Expect(JsonTokenType.Number);
        return _json.TryGetInt32(out var value) ? value : throw new JsonException("A whole number was expected.");
    }

    private bool ReadFlag()
    {
        Next();
        return _json.TokenType switch
        {
            JsonTokenType.True => true,
            JsonTokenType.False => false,
            _ => throw Unexpected(),
        };
    }

    private readonly float CurrentNumber()
    {
        Expect(JsonTokenType.Number);
        return _json.TryGetSingle(out var value) ? value : throw new JsonException("A number is out of range.");
    }

    private T Skipped<T>(T value)
    {
        Skip();
        return value;
    }

    private void Skip()
    {
        Next();
        _json.Skip();
    }

    private JsonTokenType Next() =>
        _json.Read() ? _json.TokenType : throw new JsonException("The skeleton ends too soon.");

    private readonly void Expect(JsonTokenType type)
    {
        if (_json.TokenType != type)
            throw Unexpected();
    }

    private readonly JsonException Unexpected() =>
        new($"Unexpected {_json.TokenType} at byte {_json.TokenStartIndex} of the skeleton.");
}

/*
 * Builds a SkeletonData in one forward pass over UTF-8 JSON. Each read method advances the one
 * shared Utf8JsonReader past exactly one value, so the order of calls is the order of the text.
 * ReadFigure handles the outermost object, while ReadObject and ReadList carry the loops for what
 * is nested and call back for each member or element. Anything of the wrong type, or cut off, ends
 * in a JsonException and no partial figure is returned.
 */
using System.Text.Json;

namespace Wardlight.Engine;

/// <summary>
/// Reads what <see cref="SkeletonJson"/> writes, straight from the text. The serializer would compile some hundreds
/// of methods for the first figure that the game shows, which costs that screen's opening tens of milliseconds.
/// Members that are left out keep their defaults, and members that it does not know are passed over.
/// </summary>
internal ref struct SkeletonReader(ReadOnlySpan<byte> utf8)
{
    /// <summary>
    /// The place in the text lives in this mutable struct. Methods that move it are therefore not
    /// readonly, and the reader is handed on by reference; a copy would advance alone and leave
    /// this one behind.
    /// </summary>
    private Utf8JsonReader _json = new(utf8);

    public static SkeletonData Read(ReadOnlySpan<byte> utf8)
    {
        var reader = new SkeletonReader(utf8);
        if (!reader._json.Read() || reader._json.TokenType == JsonTokenType.Null)
            throw new JsonException("The skeleton is empty.");
        reader.Expect(JsonTokenType.StartObject);
        var data = reader.ReadFigure();
        // Called once more after the closing brace: white space there gives false, while further
        // content ends in an exception.
        if (reader._json.Read())
            throw new JsonException("The skeleton has more after its end.");
        return data;
    }

    /// <summary>
    /// Expects the opening brace to have been read. Values gather in locals and the figure is built
    /// once the closing brace is met; if a member occurs twice, the later one replaces the earlier.
    /// </summary>
    private SkeletonData ReadFigure()
    {
        List<BoneSetup> bones = [];
        List<SlotSetup> slots = [];
        List<Attachment> attachments = [];
        List<SkeletonAnimation> animations = [];
        // Taken from a fresh SkeletonData so that the default is stated in one place only and a
        // text without this member still gets it.
        var crossFade = new SkeletonData().CrossFade;
        while (NextMember() is { } name)
        {
            // Whichever branch is taken must consume the whole value. Otherwise the next
            // NextMember would land on a leftover token instead of a property name and throw.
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

    /// <summary>
    /// Starts from a bone with an empty name and replaces one property per member. For
    /// {"name":"arm","x":2} the copies made are first one named arm, then one that also has X = 2;
    /// the rest keeps the record's defaults. The other object readers below work alike.
    /// </summary>
    private BoneSetup ReadBone() =>
        ReadObject(
            new BoneSetup(""),
            static (ref reader, bone, name) =>
                name switch
                {
                    "name" => bone with { Name = reader.ReadText()! },
                    "parent" => bone with { Parent = reader.ReadText() },
                    "x" => bone with { X = reader.ReadNumber() },
                    "y" => bone with { Y = reader.ReadNumber() },
                    "rotation" => bone with { Rotation = reader.ReadNumber() },
                    "scaleX" => bone with { ScaleX = reader.ReadNumber() },
                    "scaleY" => bone with { ScaleY = reader.ReadNumber() },
                    _ => reader.Skipped(bone),
                }
        );

    /// <summary>
    /// A null attachment is accepted and kept, whereas a null colour is refused by ReadColour.
    /// </summary>
    private SlotSetup ReadSlot() =>
        ReadObject(
            new SlotSetup("", ""),
            static (ref reader, slot, name) =>
                name switch
                {
                    "name" => slot with { Name = reader.ReadText()! },
                    "bone" => slot with { Bone = reader.ReadText()! },
                    "attachment" => slot with { Attachment = reader.ReadText() },
                    "additive" => slot with { Additive = reader.ReadFlag() },
                    "color" => slot with { Color = reader.ReadColour() },
                    _ => reader.Skipped(slot),
                }
        );

    /// <summary>
    /// A text without a skin member leaves the Skin that the constructor call gave, so the writer
    /// and this reader must agree on that default.
    /// </summary>
    private Attachment ReadAttachment() =>
        ReadObject(
            new Attachment("", "", ""),
            static (ref reader, attachment, name) =>
                name switch
                {
                    "slot" => attachment with { Slot = reader.ReadText()! },
                    "name" => attachment with { Name = reader.ReadText()! },
                    "sprite" => attachment with { Sprite = reader.ReadText()! },
                    "x" => attachment with { X = reader.ReadNumber() },
                    "y" => attachment with { Y = reader.ReadNumber() },
                    "rotation" => attachment with { Rotation = reader.ReadNumber() },
                    "scaleX" => attachment with { ScaleX = reader.ReadNumber() },
                    "scaleY" => attachment with { ScaleY = reader.ReadNumber() },
                    "skin" => attachment with { Skin = reader.ReadText()! },
                    _ => reader.Skipped(attachment),
                }
        );

    /// <summary>
    /// The nested lists are read while this object is still open. Each lambda's element parameter
    /// refers to the same reader as the outer one, so when ReadList returns, the position is just
    /// past the list and the next member follows.
    /// </summary>
    private SkeletonAnimation ReadAnimation() =>
        ReadObject(
            new SkeletonAnimation("", 0),
            static (ref reader, animation, name) =>
                name switch
                {
                    "name" => animation with { Name = reader.ReadText()! },
                    "duration" => animation with { Duration = reader.ReadNumber() },
                    "bones" => animation with
                    {
                        Bones = reader.ReadList(static (ref element) => element.ReadBoneKeys()),
                    },
                    "slots" => animation with
                    {
                        Slots = reader.ReadList(static (ref element) => element.ReadSlotKeys()),
                    },
                    "events" => animation with
                    {
                        Events = reader.ReadList(static (ref element) => element.ReadEvent()),
                    },
                    _ => reader.Skipped(animation),
                }
        );

    /// <summary>
    /// A curve that is absent or null stays null, which is distinct from a curve without keys.
    /// </summary>
    private BoneKeys ReadBoneKeys() =>
        ReadObject(
            new BoneKeys(""),
            static (ref reader, keys, name) =>
                name switch
                {
                    "bone" => keys with { Bone = reader.ReadText()! },
                    "x" => keys with { X = reader.ReadCurve() },
                    "y" => keys with { Y = reader.ReadCurve() },
                    "rotation" => keys with { Rotation = reader.ReadCurve() },
                    "scaleX" => keys with { ScaleX = reader.ReadCurve() },
                    "scaleY" => keys with { ScaleY = reader.ReadCurve() },
                    _ => reader.Skipped(keys),
                }
        );

    /// <summary>
    /// Slot.Pose falls back to the slot's setup colour for each channel whose curve is null, so
    /// leaving out a channel here has a meaning of its own.
    /// </summary>
    private SlotKeys ReadSlotKeys() =>
        ReadObject(
            new SlotKeys(""),
            static (ref reader, keys, name) =>
                name switch
                {
                    "slot" => keys with { Slot = reader.ReadText()! },
                    "red" => keys with { Red = reader.ReadCurve() },
                    "green" => keys with { Green = reader.ReadCurve() },
                    "blue" => keys with { Blue = reader.ReadCurve() },
                    "alpha" => keys with { Alpha = reader.ReadCurve() },
                    "attachments" => keys with
                    {
                        Attachments = reader.ReadList(static (ref element) => element.ReadAttachmentKey()),
                    },
                    _ => reader.Skipped(keys),
                }
        );

    /// <summary>
    /// A null name is a value like any other: Slot.Pose takes it over, leaving the slot with no
    /// attachment name from that time on.
    /// </summary>
    private AttachmentKey ReadAttachmentKey() =>
        ReadObject(
            new AttachmentKey(0, null),
            static (ref reader, key, name) =>
                name switch
                {
                    "time" => key with { Time = reader.ReadNumber() },
                    "name" => key with { Name = reader.ReadText() },
                    _ => reader.Skipped(key),
                }
        );

    /// <summary>
    /// The int member goes through ReadWhole, so 2.5 is refused there but accepted for float.
    /// </summary>
    private SkeletonEvent ReadEvent() =>
        ReadObject(
            new SkeletonEvent("", 0),
            static (ref reader, cue, name) =>
                name switch
                {
                    "name" => cue with { Name = reader.ReadText()! },
                    "time" => cue with { Time = reader.ReadNumber() },
                    "int" => cue with { Int = reader.ReadWhole() },
                    "float" => cue with { Float = reader.ReadNumber() },
                    "text" => cue with { Text = reader.ReadText()! },
                    _ => reader.Skipped(cue),
                }
        );

    /// <summary>
    /// Splits the flat list into keys of three. From [0, 1, 0, 0.5, 3, 0] come two keys, the second
    /// with i = 1 taking indexes 3, 4 and 5: time 0.5, value 3, ease 0. An empty array gives a
    /// curve without keys.
    /// </summary>
    private Curve? ReadCurve()
    {
        if (Numbers(groupSize: 3) is not { } numbers)
            return null;
        var keys = new Keyframe[numbers.Count / 3];
        for (var i = 0; i < keys.Length; i++)
            keys[i] = new(numbers[3 * i], numbers[3 * i + 1], (Ease)numbers[3 * i + 2]);
        return new Curve(keys);
    }

    /// <summary>
    /// The list pattern demands exactly four numbers. Eight would pass the group check in Numbers
    /// but fail here, as do a null and an empty array.
    /// </summary>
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
        // An empty list passes, since 0 has no remainder, so callers that need at least one group
        // must check for themselves.
        return numbers.Count % groupSize == 0
            ? numbers
            : throw new JsonException($"Numbers are stored in groups of {groupSize}.");
    }

    /// <summary>
    /// Own delegate types are needed because Func cannot take its argument by reference, and the
    /// reader has to be advanced in place.
    /// </summary>
    private delegate T Element<T>(ref SkeletonReader reader);

    private delegate T Member<T>(ref SkeletonReader reader, T value, string name);

    /// <summary>
    /// An object whose start has been read: <paramref name="member"/> reads each member's value into what it has
    /// so far, from <paramref name="value"/> with the defaults on.
    /// </summary>
    private T ReadObject<T>(T value, Member<T> member)
    {
        // Passing this by reference lets the callback move the very reader that NextMember
        // continues with. The callback's result is carried into the next round, so a member that
        // changes nothing must still return the value it was given.
        while (NextMember() is { } name)
            value = member(ref this, value, name);
        return value;
    }

    /// <summary>A list of objects, each read by <paramref name="element"/> from its start.</summary>
    private List<T> ReadList<T>(Element<T> element)
    {
        // Unlike ReadObject, this reads the opening token itself. A null in place of the list
        // therefore throws rather than giving an empty list.
        Next();
        Expect(JsonTokenType.StartArray);
        List<T> items = [];
        while (Next() != JsonTokenType.EndArray)
        {
            // Also refuses a null element. The element callback then begins inside the object and
            // must stop on its closing brace, so that the next step finds another brace or the end
            // of the array.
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

    /// <summary>
    /// Passes a null on as null, leaving it to the caller's type whether that has a meaning;
    /// numbers and flags are refused instead of being turned into text.
    /// </summary>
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

    /// <summary>
    /// TryGetInt32 gives false for a fraction such as 2.5 and for numbers beyond the range of an
    /// int, and both then throw.
    /// </summary>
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

    /// <summary>
    /// Reads the token the reader already stands on without moving. Numbers needs this, because its
    /// loop has to advance first to see whether the array has ended; ReadNumber advances and then
    /// calls it.
    /// </summary>
    private readonly float CurrentNumber()
    {
        Expect(JsonTokenType.Number);
        return _json.TryGetSingle(out var value) ? value : throw new JsonException("A number is out of range.");
    }

    /// <summary>
    /// Gives the switch expressions an arm for unknown names: it consumes the value and hands back
    /// the record unchanged.
    /// </summary>
    private T Skipped<T>(T value)
    {
        Skip();
        return value;
    }

    /// <summary>
    /// The step onto the value comes first. From an opening bracket or brace the inner Skip runs to
    /// the matching close, so [1,[2]] ends on its last bracket; on a plain value it does nothing.
    /// </summary>
    private void Skip()
    {
        Next();
        _json.Skip();
    }

    /// <summary>
    /// Returns the type of the token it lands on, so a loop can advance and test for the end in one
    /// expression.
    /// </summary>
    private JsonTokenType Next() =>
        _json.Read() ? _json.TokenType : throw new JsonException("The skeleton ends too soon.");

    /// <summary>
    /// Checks the current token without advancing, so it can follow any step.
    /// </summary>
    private readonly void Expect(JsonTokenType type)
    {
        if (_json.TokenType != type)
            throw Unexpected();
    }

    /// <summary>
    /// Builds the exception without throwing it, which lets switch arms write it after throw. The
    /// position is the token's byte offset from the start of the text.
    /// </summary>
    private readonly JsonException Unexpected() =>
        new($"Unexpected {_json.TokenType} at byte {_json.TokenStartIndex} of the skeleton.");
}

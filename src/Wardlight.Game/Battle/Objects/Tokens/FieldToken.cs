namespace Wardlight.Game.Battle.Objects;

/// <summary>A token that stands on the field and uses its skill whenever it is ready.</summary>
public sealed partial class FieldToken : Token;

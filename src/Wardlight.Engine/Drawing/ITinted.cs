namespace Wardlight.Engine;

/// <summary>A component with one colour, which animations can fade and tint.</summary>
public interface ITinted
{
    Color Color { get; set; }
}

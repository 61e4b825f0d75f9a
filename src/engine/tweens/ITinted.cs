namespace Tessik.Engine;

/// <summary>A component with a colour that alpha and colour tweens can drive.</summary>
public interface ITinted
{
    Color Color { get; set; }
}

namespace Tessik.Engine;

/// <summary>Marks a component, such as a canvas, under which every tween ignores the time scale.</summary>
public interface IUnscaled;

namespace Tessik.Game.Gameplay;

/// <summary>
/// A top that the hero can stand on: from <see cref="Bounds.Min"/>.X to Max.X, at any height from Min.Y to Max.Y, which
/// differ only for a lift that rises.
/// </summary>
public readonly record struct Foothold(Bounds Tops, SceneObject Piece);

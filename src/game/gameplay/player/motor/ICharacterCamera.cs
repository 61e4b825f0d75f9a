namespace Tessik.Game.Gameplay;

/// <summary>A third-person camera that the motor drives after it has moved, in place of the camera's own steps.</summary>
public interface ICharacterCamera
{
    bool Enabled { get; set; }

    void UpdateInput();

    void UpdateTransform(float deltaTime);
}

namespace Tessik.Game.Gameplay;

public sealed partial class PlayerController
{
    /// <summary>Where the hero last stood, for a revival after a fall that no fall zone caught.</summary>
    private Vector3? lastFooting;

    /// <summary>The hero has fallen below all of the map's ground.</summary>
    private bool isFallen;

    // A gap that its map left without a fall zone must end the fall as one would, as it does for enemies, or the hero
    // would fall for ever with no way on.
    private void DieIfFallen()
    {
        if (m_ColliderButtom && !isDead)
            lastFooting = Owner.Position;
        // A fall zone may reach below the bound; the hero who lies in one is that zone's.
        if (isFallen || deadTrigger.Exists() || Owner.Position.Y >= Level.sceneManager.LowestBound)
            return;
        isFallen = true;
        if (!LevelManager.gameIsOver)
            Die(null);
    }

    /// <summary>Held where the fall was seen, so that the camera does not follow him down while the revive is offered.</summary>
    private void RestBelowTheMap()
    {
        if (!isFallen || Owner.Position.Y >= Level.sceneManager.LowestBound)
            return;
        Owner.Position = Owner.Position.WithY(Level.sceneManager.LowestBound);
        Require<Body>().Velocity = Vector3.Zero;
    }

    private void ReviveAfterFall()
    {
        if (!isFallen)
            return;
        isFallen = false;
        Owner.Position = lastFooting ?? Level.sceneManager.startPoint.Position;
        Require<Body>().Velocity = Vector3.Zero;
    }
}

namespace Tessik.Desktop;

/// <summary>On a software driver, lets each scene have smooth edges until its pictures prove too slow for them.</summary>
public sealed class SmoothingBudget
{
    private const double AffordableMilliseconds = 15;

    /// <summary>A few slow pictures are forgiven, since every scene starts with some.</summary>
    private const int SlowPicturesAllowed = 12;

    private string? scene;
    private int slowPictures;

    /// <summary>Takes what the last picture cost, and says whether the next may be smoothed.</summary>
    public bool Allows(string activeScene, TimeSpan lastPicture)
    {
        if (activeScene != scene)
            (scene, slowPictures) = (activeScene, 0);
        if (slowPictures <= SlowPicturesAllowed)
            slowPictures = Math.Max(0, slowPictures + (lastPicture.TotalMilliseconds > AffordableMilliseconds ? 1 : -1));
        return slowPictures <= SlowPicturesAllowed;
    }
}

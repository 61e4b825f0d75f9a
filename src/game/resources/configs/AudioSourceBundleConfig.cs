/*
 * Trades a speaker's sound for its name while authoring, and fetches it back at run time. InitData
 * notes the name and clears the sound. On enabling, ChangeHolderAsset requests the template of
 * that name, and OnAssetLoaded copies the sound from the Speaker on the template's prototype.
 */
using Kestrane;
using Kestrane.Resource;

namespace Tessik.Game.Resources;

/// <summary>Whenever it is enabled, gives its speaker the sound of a speaker template from a bundle.</summary>
public sealed class AudioSourceBundleConfig : IBaseBundleConfig
{
    public string audioSourceName = "";

    public override void InitData()
    {
        var speaker = Require<Speaker>();
        if (speaker.Sound == null)
            Log.Error("The _audioSource.clip is null of obj = " + Name);
        else
            (audioSourceName, speaker.Sound) = (speaker.Sound.Name, null);
    }

    public override IEnumerator<Wait> ChangeHolderAsset()
    {
        // A component that has no noted name requests nothing and leaves the speaker's sound as it
        // is.
        if (audioSourceName != "")
            RequestAsset(audioSourceName + Bundle.AssetExtension);
        yield break;
    }

    protected override void OnEnable() => StartRoutine(ChangeHolderAsset());

    /// <summary>
    /// RequestAsset refers to this method by a string, so renaming it here alone breaks the answer.
    /// </summary>
    private void OnAssetLoaded(string name, AssetRef? reference, int errno)
    {
        if (reference?.Asset is not Template template)
            Log.Error("audio source clip is null!");
        else if (template.Prototype.Get<Speaker>() is not { } source)
            Log.Error("------------audio source clip is null!");
        else
            Require<Speaker>().Sound = source.Sound;
    }
}

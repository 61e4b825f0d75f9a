using System.Globalization;

namespace Tessik.Game.Gameplay;

/// <summary>Plays the sounds under "Audios/" by name. Without a live manager, or for an unknown name, nothing happens.</summary>
public sealed class GameAudioManager : Component
{
    public const string Folder = "Audios/";

    private const float LoopVolume = 0.5f;

    public static GameAudioManager? instance;

    /// <summary>The current music. Whoever starts music stores it here, and stops the one before if it would play on.</summary>
    public static Speaker? bgm;

    /// <summary>Holds back one-shots, but not loops.</summary>
    public static bool SoundLock;

    public static SceneObject? backGroundMusic;
    public static Speaker? BackGroundMusicSourceCache;

    public readonly Dictionary<string, Sound> loadedAudio = [];

    /// <summary>The exclusive voices that are playing.</summary>
    public readonly List<Speaker> audios = [];

    private int voicesMade;

    public static Speaker? BackGroundMusicSource => BackGroundMusicSourceCache ??= backGroundMusic?.Get<Speaker>();

    /// <summary>The menus cache the record; before they have, it is read from the save.</summary>
    private static PlayerInfo Switches => UIManager.playerInfo ?? LocalDataService.GetPlayerInfo();

    /// <summary>Despite its name, a one-shot effect. It is heard to its end across a change of scene.</summary>
    public static void PlayBGM(string? audioName)
    {
        if (FindOneShot(audioName) is { } clip)
            PlayBGM(clip);
    }

    public static void PlayBGM(Sound clip) => instance?.StartRoutine(instance.OneShot(clip));

    /// <summary>A one-shot that silences the earlier ones of its kind, and ends with its scene.</summary>
    public static void PlayAudio(string? audioName)
    {
        if (FindOneShot(audioName) is { } clip)
            PlayAudio(clip);
    }

    public static void PlayAudio(Sound clip) => instance?.StartRoutine(instance.Exclusive(clip));

    /// <summary>A loop that follows the music switch, and lasts until its object is destroyed or its scene ends.</summary>
    public static Speaker? PlayLoopBGM(string? audioName) => instance?.Find(audioName) is { } clip ? PlayLoopBGM(clip) : null;

    public static Speaker? PlayLoopBGM(Sound clip) => instance?.StartVoice(clip, LoopVolume, loop: true, mute: !Switches.music);

    public static void StartBGM(bool flag) => SoundLock = flag;

    /// <summary>Mutes or unmutes the current music by the saved switch.</summary>
    public static void UpdateBGMVolume()
    {
        if (bgm.Exists())
            bgm.Mute = !LocalDataService.GetPlayerInfo().music;
    }

    protected override void OnCreate()
    {
        instance = this;
        Owner.KeepAcrossScenes();
        StartBGM(!LocalDataService.GetPlayerInfo().sound);
    }

    protected override void OnDestroy() => instance = null;

    private static Sound? FindOneShot(string? name) =>
        instance != null && !SoundLock && Switches.sound ? instance.Find(name) : null;

    [OnRuntimeReset]
    private static void Forget()
    {
        instance = null;
        bgm = BackGroundMusicSourceCache = null;
        backGroundMusic = null;
        SoundLock = false;
    }

    private Sound? Find(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        if (!loadedAudio.ContainsKey(name) && Assets.Load<Sound>(Folder + name) is { } loaded)
            loadedAudio.Add(name, loaded);
        return loadedAudio.GetValueOrDefault(name);
    }

    private IEnumerator<Wait> OneShot(Sound clip)
    {
        var voice = StartVoice(clip).Owner;
        voice.KeepAcrossScenes();
        yield return Wait.Seconds(clip.Length);
        voice.Destroy();
    }

    private IEnumerator<Wait> Exclusive(Sound clip)
    {
        audios.ForEach(earlier => earlier.Volume = 0);
        var voice = StartVoice(clip);
        audios.Add(voice);
        yield return Wait.Seconds(clip.Length);
        audios.Remove(voice);
        voice.Owner.Destroy();
    }

    private Speaker StartVoice(Sound clip, float volume = 1, bool loop = false, bool mute = false)
    {
        var voice = new SceneObject((++voicesMade).ToString(CultureInfo.InvariantCulture)).Add<Speaker>();
        (voice.Sound, voice.Volume, voice.Loop, voice.Mute) = (clip, volume, loop, mute);
        voice.Play();
        return voice;
    }
}

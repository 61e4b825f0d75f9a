namespace Tessik.Game.Ads;

/// <summary>
/// The program around the game, which shows the advertisements and decides about quitting. It answers by sending messages
/// to scene objects, and never within the call: callers store what the answer should do only afterwards.
/// </summary>
public interface IHostActivity
{
    void Call(string method, params object[] arguments);

    string Ask(string method, params object[] arguments);
}

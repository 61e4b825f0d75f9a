/*
 * Gives the bridge's events their signatures: each handler takes one string, the param of the
 * host's report, except that ShowToastDelegate takes a text to show the player.
 */
namespace Vexa;

public delegate void RewardCompleteCallBackDelegate(string param);

public delegate void RewardFailCallBackDelegate(string param);

public delegate void IsRewardAdAvaliableDelegate(string param);

public delegate void NativeBannerCloseCallBackDelegate(string param);

public delegate void NativeInterstitialCloseCallBackDelegate(string param);

public delegate void NativePatchCloseCallBackDelegate(string param);

public delegate void InterstitialCloseCallBackDelegate(string param);

public delegate void ShowToastDelegate(string message);

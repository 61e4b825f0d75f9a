using Tessik.Game.Network;

namespace Tessik.Game.Ads;

/// <summary>Asks the publisher's service whether advertisements are switched on.</summary>
public sealed class AdControl(AdControlRequest request) : WebServiceResponseBase<AdControlResp>(
    webServiceType.Get,
    WebServiceToolKit.serverAddress + "api/user/login",
    MyTools.CreateHash("gameId", request.gameId),
    needNetworkMask: false);

public sealed record AdControlRequest(string gameId);

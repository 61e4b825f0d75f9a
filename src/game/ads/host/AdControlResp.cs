namespace DataValue;

/// <summary>The reply of the advertising switch. The value mapper fills only classes of this namespace.</summary>
public sealed class AdControlResp
{
    public int statusCode { get; set; }
    public string? message { get; set; }
    public AdControlRespDataResp? data { get; set; }
}

public sealed class AdControlRespDataResp;

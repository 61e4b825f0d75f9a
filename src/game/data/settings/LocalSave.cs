// In no namespace: that is how the value mapper knows a class that it may both read and write.

/// <summary>The contents of the settings file.</summary>
public class LocalSave
{
    public bool musicLock { get; set; }
    public bool soundLock { get; set; }
    public string? lastGetTime { get; set; }
}

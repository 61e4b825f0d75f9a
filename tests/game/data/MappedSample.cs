/// <summary>A data class for the mappers, which recognise one by its having no namespace.</summary>
public class MappedSample
{
    public Game_Type_Enum Mode { get; set; }

    public int[]? Scores { get; set; }

    public MappedSample? Next { get; set; }
}

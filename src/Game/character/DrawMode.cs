/// <summary>What a touch on the part does.</summary>
public enum DrawMode
{
    /// <summary>A round brush of the paint colour.</summary>
    Default = 0,

    /// <summary>The whole part at once.</summary>
    FloodFill = 2,
}

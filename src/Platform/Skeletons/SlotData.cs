namespace Platform.Skeletons;

/// <summary>
/// A place on a bone that shows the attachment of the given name, or nothing, at rest. Slots are drawn in order, back to
/// front, each tinted by its colour.
/// </summary>
/// <param name="Color">Red, green, blue and alpha from 0 to 255; white when left out.</param>
public sealed record SlotData(string Name, int Bone, string? Attachment, int[]? Color = null)
{
    public Color SetupColor => Color is [var r, var g, var b, var a] ? new Rgba((byte)r, (byte)g, (byte)b, (byte)a) : Rendering.Color.White;
}

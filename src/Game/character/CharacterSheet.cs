namespace colvarra;

/// <summary>What the content builder says of a character beside its skeleton. Lengths are in the skeleton's units.</summary>
/// <param name="Background">Red, green, blue and alpha from 0 to 255: the colour behind its tile.</param>
/// <param name="Centre">The middle of the whole figure at rest.</param>
/// <param name="PaintOrder">The parts to paint, largest first.</param>
/// <param name="Number">For a numbered character, its number; otherwise 0.</param>
/// <param name="NumberSlots">The slots that show the number a numbered character holds up.</param>
public sealed record CharacterSheet(
    int[] Background, bool FacesLeft, bool Replays, int Number, string[] Tricks, Vector2 Centre, Vector2 Size,
    string[] PaintOrder, SlotBodyPart[] Layers, string[]? NumberSlots = null)
{
    public Color BackgroundColor => new Rgba((byte)Background[0], (byte)Background[1], (byte)Background[2]);

    public Rect Bounds => Rect.Around(Centre, Size);

    /// <summary>The slots that show a part: more than one when the character wears the same part twice.</summary>
    public IEnumerable<string> SlotsOf(string part) => Layers.Where(layer => layer.Part == part).Select(layer => layer.Slot);

    /// <summary>The movement that the character shows off with when the part comes, by its place in the skeleton; -1 for none.</summary>
    public int AnimIndexOf(string part) => Layers.FirstOrDefault(layer => layer.Part == part)?.animIndex ?? -1;
}

/// <summary>A slot that the child paints, and the part whose picture it shows.</summary>
/// <param name="animIndex">
/// The movement, by its place in the skeleton, that the character shows off with when the part comes; -1 for none, and
/// the part then comes at once.
/// </param>
public sealed record SlotBodyPart(string Slot, string Part, Vector2 Centre, string[] InkSlots, int animIndex = -1);

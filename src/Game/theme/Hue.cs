namespace Theme;

/// <summary>One bright colour of the app, with the darker lip and the pale wash that go with it.</summary>
public readonly record struct Hue(Color Face, Color Lip)
{
    public Hue(uint face, uint lip) : this(Color.Hex(face), Color.Hex(lip)) { }

    /// <summary>The face colour mixed with that share of white.</summary>
    public Color Washed(float whiteness) => Color.Lerp(Face, Color.White, whiteness);
}

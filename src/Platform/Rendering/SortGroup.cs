namespace Platform.Rendering;

/// <summary>Makes a camera sort a subtree as one thing and draw it in tree order, with its drawing effects.</summary>
public sealed class SortGroup : Component
{
    public int SortOrder { get; set; }
}

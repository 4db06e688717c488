namespace colvarra;

/// <summary>The character that the child chose, carried from its tile through painting and the animation scene.</summary>
public static class SelectedCharacter
{
    static readonly RunValue<CastMember?> Chosen = new();

    public static CastMember? Current { get => Chosen.Value; set => Chosen.Value = value; }
}

namespace KestroMivel.Core;

/// <summary>Makes the links of a label open, each only after a right answer at the gate. A tap beside them does nothing.</summary>
public sealed class TextLink : Component, IPressHandler
{
    /// <summary>What a link does after the gate; without it, its identifier is opened as an address.</summary>
    public Action<string>? opened { get; init; }

    public void Tapped(Pointer pointer)
    {
        if (Owner.Get<Label>().LinkAt(pointer.Position) is not { } link) return;
        App.Log(link);
        ParentalControl.Instance?.OpenParentalControl(() => (opened ?? Settings.Open)(link));
    }
}

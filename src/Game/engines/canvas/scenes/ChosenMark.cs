/// <summary>Shows its object, a ring, while what it marks is the one chosen.</summary>
public sealed class ChosenMark : Component
{
    public required Func<bool> IsChosen { get; init; }

    protected override void LateEachFrame()
    {
        var chosen = IsChosen();
        foreach (var child in Owner.Children) child.Active = chosen;
    }
}

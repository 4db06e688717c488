namespace Ostrelle.Frescalo.Logic;

/// <summary>The ring that marks a chosen button; it is the button's child.</summary>
public sealed class Selection : Component
{
    public required SceneObject Ring { get; init; }

    public void Show(bool chosen) => Ring.Active = chosen;
}

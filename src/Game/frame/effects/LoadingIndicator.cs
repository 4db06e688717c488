namespace KestroMivel.Core;

/// <summary>Empties a progress picture when it is shown, and completes its fill when it is hidden.</summary>
public sealed class LoadingIndicator : Component
{
    public required Picture loadingIndicatorUI { get; init; }

    protected override void WhenEnabled() => loadingIndicatorUI.Fill = 0;

    protected override void WhenDisabled() => loadingIndicatorUI.StopTweens(finish: true);
}

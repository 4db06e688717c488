/// <summary>Shows how many of a game's pictures the child has begun.</summary>
public sealed class PlayedGames : Component
{
    public required GameName gameName { get; init; }
    public required Label textComponent { get; init; }

    protected override void WhenStarted()
    {
        var state = ServiceManager.Instance.NewGameManager;
        textComponent.Text = $"{state.GetCharactersPlayed(gameName)} / {state.GetTotalCharacters(gameName)}";
    }
}

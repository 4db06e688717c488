namespace Drello;

/// <summary>Leads on to the character painter a second after its scene has started.</summary>
public sealed class loadTempScene : Component
{
    public const string NextScene = "Magic_Paint";

    const float DelaySeconds = 1;

    protected override void WhenStarted() => After(DelaySeconds, () => LoadingTransition.Instance.LoadScene(NextScene));
}

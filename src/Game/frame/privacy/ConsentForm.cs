using KestroMivel.Core;

/// <summary>
/// Our own consent form: it says what the ads are and what they use, and keeps the answer. While it is open the privacy
/// step goes on, so no banner shows before it has been answered.
/// </summary>
public sealed class ConsentForm : Component
{
    Action<string?>? closed;

    public required SceneObject Panel { get; init; }

    public bool IsOpen => Panel.Active;

    /// <summary>Tells once, when the form closes, what went wrong, or null.</summary>
    public void Show(Action<string?> onClosed)
    {
        if (IsOpen)
        {
            onClosed("The consent form is already open.");
            return;
        }
        closed = onClosed;
        Panel.Active = ConstantsKestroMivelCore.isPrivacyPopUp = true;
    }

    /// <summary>The form's button.</summary>
    public void Agree()
    {
        if (!IsOpen) return;
        ServiceManager.Instance.SoundManager.PlayClickSound();
        App.Services.Consent.RecordAnswer();
        Panel.Active = ConstantsKestroMivelCore.isPrivacyPopUp = false;
        var answer = closed;
        closed = null;
        answer?.Invoke(null);
        ServiceManager.Instance.DisplayBannerAd();
    }
}

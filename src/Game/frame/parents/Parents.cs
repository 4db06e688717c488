namespace KestroMivel.Core;

/// <summary>The way into the parents' area, through the gate.</summary>
public sealed class Parents : UIButton
{
    public override void OnclickResponse()
    {
        buttonType = ButtonType.Parents;
        Analytics.LogDebug($"{buttonType} pressed");
        ServiceManager.Instance.settings.OpenPanel();
        ServiceManager.Instance.SoundManager.PlayClickSound();
    }
}

/*
 * Asks a sum and runs a stored action only when the answer is right. OpenParentalControl writes
 * the sum, attaches the digit buttons and shows the panel; Enter collects digits, locks the
 * buttons and plays an animation that ends in Passed or Refused. Both of these and ClosePanel go
 * through Hide, which also clears isParentalControl and calls for the banner.
 */
using System.Globalization;
using static AmplitudeEvents_Wemble;

namespace KestroMivel.Core;

/// <summary>
/// The gate before everything that leaves the app or changes its settings: a small sum, answered with the digit buttons.
/// The first digit decides, and the gate closes either way.
/// </summary>
public sealed class ParentalControl : Component
{
    const int SmallestAddend = 2, AddendsBelow = 4;
    const float AnswerSeconds = 0.2f, Grow = 1.2f, Shake = 15;

    public static ParentalControl? Instance => Sole<ParentalControl>.Current;

    public required SceneObject Panel { get; init; }
    public required Label Q1 { get; init; }
    public required Label Q2 { get; init; }
    public required Label UserAnswer { get; init; }

    /// <summary>The button at index j enters the digit j.</summary>
    public required Button[] AnsOp { get; init; }

    public int CorrectAns { get; private set; }
    public Action? CallBack { get; private set; }

    public bool IsOpen => Panel.Active;

    /// <summary>Opens the gate for one question. The action runs once, after a right answer; opening again replaces it.</summary>
    public void OpenParentalControl(Action callBack)
    {
        (CallBack, UserAnswer.Text) = (callBack, "");
        Q1.Text = $"{App.Chance.Whole(SmallestAddend, AddendsBelow)}";
        Q2.Text = $"{App.Chance.Whole(SmallestAddend, AddendsBelow)}";
        // Summed from the shown texts, so the expected answer matches what the labels display.
        CorrectAns = int.Parse(Q1.Text, CultureInfo.InvariantCulture) + int.Parse(Q2.Text, CultureInfo.InvariantCulture);
        for (var digit = 0; digit < AnsOp.Length; digit++)
        {
            // A for loop has one variable for all its closures; without this copy each of ten
            // buttons would enter 10, the value after the loop.
            var entered = digit;
            AnsOp[digit].Clicked = () => Enter(entered);
        }

        ConstantsKestroMivelCore.isParentalControl = true;
        ServiceManager.Instance.DisplayBannerAd();
        Panel.Active = true;
        // Enter switches the buttons off once an answer is decided and Hide leaves them so, hence
        // each opening switches them on.
        AnswerButtonStatus(true);
    }

    public void ClosePanel()
    {
        ServiceManager.Instance.SoundManager.PlayClickSound();
        Hide();
        Analytics.Parents_popup_closed(Event_Result.close);
    }

    public void AnswerButtonStatus(bool status)
    {
        foreach (var button in AnsOp) button.Interactable = status;
    }

    protected override void WhenWoken() => Sole<ParentalControl>.Current ??= this;

    protected override void WhenDisabled()
    {
        Shaken.StopTweens(finish: true);
        AnswerButtonStatus(true);
    }

    SceneObject Shaken => UserAnswer.Owner.Parent!;

    void Enter(int digit)
    {
        // A two-digit sum waits for its second digit: with 12, a 1 returns early and the next
        // digit decides. A one-digit sum is decided by the first.
        var needed = $"{CorrectAns}".Length;
        UserAnswer.Text += $"{digit}";
        if (needed > 1 && UserAnswer.Text.Length < 2) return;

        var right = UserAnswer.Text == $"{CorrectAns}";
        App.Log($"{CorrectAns}:{UserAnswer.Text}");
        AnswerButtonStatus(false);
        if (right)
        {
            Shaken.ScaleTo(Grow, AnswerSeconds).Looping(LoopKind.BackAndForth, 2).Then(Passed);
        }
        else
        {
            ServiceManager.Instance.SoundManager.PlayClickSound();
            Shaken.TurnTo(Shake, AnswerSeconds).Looping(LoopKind.BackAndForth, 4).Then(Refused);
        }
    }

    void Passed()
    {
        ServiceManager.Instance.SoundManager.PlayClickSound();
        // Hidden before the action runs, since Hide calls for the banner and the action may hide
        // it, as the one in Settings.OpenPanel does.
        Hide();
        var action = CallBack;
        // Cleared before the call, so an action that opens the gate again keeps the new callback
        // it sets.
        CallBack = null;
        action?.Invoke();
        Analytics.Parents_popup_closed(Event_Result.correct);
    }

    void Refused()
    {
        Hide();
        CallBack = null;
        Analytics.Parents_popup_closed(Event_Result.wrong);
    }

    void Hide()
    {
        Panel.Active = false;
        ConstantsKestroMivelCore.isParentalControl = false;
        ServiceManager.Instance.DisplayBannerAd();
    }
}

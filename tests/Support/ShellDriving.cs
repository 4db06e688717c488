using KestroMivel.Core;

namespace Support;

/// <summary>What a grown-up does: the sum of the gate, the parents' area, and the ads that come on the way.</summary>
public static class ShellDriving
{
    /// <summary>The answer animation and the close take less than this.</summary>
    const float GateSeconds = 1.2f;

    /// <summary>A panel has sprung up by then.</summary>
    const float PopSeconds = 0.5f;

    extension<T>(T app) where T : Driver
    {
        /// <summary>Taps one digit at the open gate, the right one or a wrong one, and waits for the gate to close.</summary>
        public T AnswerGate(bool right = true)
        {
            var gate = app.Find<ParentalControl>();
            if (!gate.IsOpen) throw new InvalidOperationException("The gate is not open.");
            var digit = right ? gate.CorrectAns : (gate.CorrectAns + 1) % 10;
            app.Wait(PopSeconds).Tap($"Digit {digit}").Wait(GateSeconds);
            return gate.IsOpen ? throw new InvalidOperationException("The gate did not take the answer.") : app;
        }

        /// <summary>The gear on the main menu, and the right answer.</summary>
        public T OpenParentsArea() => app.Tap("Parents").AnswerGate().Wait(1.6f);

        /// <summary>Closes an interstitial with its button, and waits until its card has faded away.</summary>
        public T CloseAd() => app.Tap("Close Ad").WaitUntil(() => !app.AdCover.Active);

        /// <summary>Closes an interstitial if one is up, and waits until no card is left in the way of a tap.</summary>
        public T PastAd() => app.Interstitial is null ? app.WaitUntil(() => !app.AdCover.Active) : app.CloseAd();

        /// <summary>The interstitial's cover, which is up while a card shows or fades away.</summary>
        public SceneObject AdCover => app.Find<GoogleAdMobController>().interstitial.cover;

        public Ad? Interstitial => app.Find<GoogleAdMobController>().interstitial.Shown;

        public Ad? Banner => app.Find<GoogleAdMobController>().banner.Shown;
    }
}

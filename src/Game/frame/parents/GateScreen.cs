/*
 * Builds the gate's dialog and hands back the ParentalControl that runs it. Build makes the ten
 * digit buttons and the three number labels first, lays them out, and then gives the same objects
 * to ParentalControl, which writes the sum and attaches the digits' clicks at each opening. The
 * dialog starts inactive, and the canvas around it carries the component, so hiding the dialog
 * leaves the component's owner active.
 */
using KestroMivel.Core;

/// <summary>The gate's look: a sum for grown-ups over ten big digits.</summary>
public static class GateScreen
{
    const float DigitSize = 112, SumSize = 96;

    public static SceneObject Build(out ParentalControl gate)
    {
        // The index is the digit, as AnsOp requires; only the rows below reorder them, to 1 to 5
        // and then 6 to 9 with 0 last.
        var digits = Enumerable.Range(0, 10).Select(Digit).ToArray();
        var (q1, q2, answer) = (SumLabel(), SumLabel(), SumLabel());
        var dialog = Dialog("Parental Gate", new Vector2(860, 690),
                Title("For grown-ups", Palette.Grape, 64).Pinned(Anchor.Top, 0, -44),
                Caption("Tap the answer to go on.").Pinned(Anchor.Top, 0, -132).Sized(700, 44),
                Row(Metrics.Gap,
                        Holder(q1), Sign("+"), Holder(q2), Sign("="),
                        new SceneObject("Answer", answer.Owner.Filling()).Sized(150, 130).With(new Plate(new Hue(Color.White, Palette.Grape.Lip)) { Corner = 28 }))
                    .Named("Sum").Pinned(Anchor.Top, 0, -200).Sized(700, 130),
                Column(Metrics.Gap,
                        Row(Metrics.Gap, digits[1..6].Select(button => button.Owner)).Lined(DigitSize),
                        Row(Metrics.Gap, [.. digits[6..].Select(button => button.Owner), digits[0].Owner]).Lined(DigitSize))
                    .Named("Digits").Pinned(Anchor.Bottom, 0, 50).Sized(700, 2 * DigitSize + Metrics.Gap),
                CloseButton(null).Pinned(Anchor.TopRight, 30, 30))
            .Inactive();
        gate = new ParentalControl { Panel = dialog, Q1 = q1, Q2 = q2, UserAnswer = answer, AnsOp = digits };
        var self = gate;
        // The close button is made without an action because its handler belongs to the gate,
        // which needs the finished dialog first.
        dialog.Child("Close").Get<Button>().Clicked = self.ClosePanel;
        return Canvas("Gate", CanvasOrder.Gate, dialog).With(gate);
    }

    static Button Digit(int digit) =>
        Pressable($"Digit {digit}", Disc(Palette.Sun, Title($"{digit}", Palette.Sun, 64))).Sized(DigitSize).Get<Button>();

    static Label SumLabel() => new SceneObject("Number").With(new Label("", Assets.DisplayFont, SumSize) { Color = Palette.Ink }).Get<Label>();

    static SceneObject Holder(Label number) => number.Owner.Sized(110, 130);

    static SceneObject Sign(string text) =>
        new SceneObject(text).Sized(70, 130).With(new Label(text, Assets.DisplayFont, SumSize) { Color = Palette.Grape.Lip });
}

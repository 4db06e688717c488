/*
 * Keeps each question's arrow, colour and answer in step with its toggle. WhenStarted subscribes
 * to each toggle and draws its present state once; a later change touches only its own element, so
 * several answers can be open together.
 */
namespace KestroMivel.Core;

/// <summary>Opens and closes the answers, turning each arrow and colouring each open question.</summary>
public sealed class ModifyAccordion : Component
{
    public required AccordionData[] accordionElements { get; init; }
    public Color selectedColor { get; init; } = Palette.Grape.Lip;
    public Color unselectedColor { get; init; } = Palette.Ink;

    public void ChangeSpriteAndTextColor(AccordionData element, bool isOn)
    {
        element.toggleImage.Angle = isOn ? -90 : 0;
        element.questionText.Color = isOn ? selectedColor : unselectedColor;
        element.answer.Active = isOn;
    }

    protected override void WhenStarted()
    {
        foreach (var element in accordionElements)
        {
            element.accordion.Changed += isOn => ChangeSpriteAndTextColor(element, isOn);
            // Draws the starting state without waiting for a change.
            ChangeSpriteAndTextColor(element, element.accordion.IsOn);
        }
    }
}

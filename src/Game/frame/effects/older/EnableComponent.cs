namespace Drello;

/// <summary>Switches on, once, the idle effects or the animations of its object when the scene asks for it through a flag.</summary>
public sealed class EnableComponent : Component
{
    public bool enable { get; set; }
    public bool enableAnim { get; set; }

    protected override void EachFrame()
    {
        if (enable)
        {
            foreach (var effect in Owner.Components.OfType<EelementEffect>()) effect.Enabled = true;
            enable = false;
        }
        if (enableAnim)
        {
            foreach (var animator in Owner.Components.OfType<Animator>()) animator.Enabled = true;
            enableAnim = false;
        }
    }
}

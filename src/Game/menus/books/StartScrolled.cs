/// <summary>Opens its object's scroll view at a fraction of its length, which is known only once its tiles are laid out.</summary>
public sealed class StartScrolled(float fraction) : Component
{
    protected override void WhenStarted() => After(0, () => Owner.Get<ScrollView>().Fraction = fraction);
}

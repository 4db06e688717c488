/*
 * Offers two shared components under this namespace, with nothing changed.
 */
namespace Drello;

public sealed class EelementEffect : KestroMivel.Core.EelementEffect;

public sealed class PinToSafeArea : global::PinToSafeArea;

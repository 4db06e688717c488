/*
 * Offers the shared safe-area component under this namespace, with nothing changed.
 */
namespace KestroMivel.Core;

public sealed class PinToSafeArea : global::PinToSafeArea;

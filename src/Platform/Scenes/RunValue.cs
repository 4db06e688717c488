namespace Platform.Scenes;

/// <summary>
/// The storage behind a static property. The value belongs to the current run of the app, so that a restart, or a
/// second run in the same process, begins afresh. A destroyed object or component reads as null.
/// </summary>
/// <param name="initial">Makes the value that a run starts with; without it, the type's default.</param>
public sealed class RunValue<T>(Func<T>? initial = null)
{
    public T Value
    {
        get => Slot.Value is Component { IsGone: true } or SceneObject { IsGone: true } ? default! : Slot.Value;
        set => Slot.Value = value;
    }

    Holder Slot
    {
        get
        {
            var values = App.Runtime.RunValues;
            if (!values.TryGetValue(this, out var holder))
                values[this] = holder = new Holder { Value = initial is null ? default! : initial() };
            return (Holder)holder;
        }
    }

    sealed class Holder
    {
        public required T Value { get; set; }
    }
}

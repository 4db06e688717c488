namespace Platform.Timing;

public enum LoopKind
{
    /// <summary>Every round jumps back to the start.</summary>
    Restart,

    /// <summary>Every second round runs backwards.</summary>
    BackAndForth,

    /// <summary>Every round goes on from where the last one ended.</summary>
    Onward,
}

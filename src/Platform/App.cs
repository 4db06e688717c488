namespace Platform;

/// <summary>The current run's parts, for code on the main thread. Another thread must be handed what it needs.</summary>
public static class App
{
    [ThreadStatic] static Runtime? current;

    public static Runtime Runtime
    {
        get => current ?? throw new InvalidOperationException("No run of the app belongs to this thread.");
        internal set => current = value;
    }

    public static Clock Clock => Runtime.Clock;
    public static Chance Chance => Runtime.Chance;
    public static SceneDirector Scenes => Runtime.Scenes;
    public static Display Screen => Runtime.Screen;
    public static InputState Input => Runtime.Input;
    public static UiSystem Ui => Runtime.Ui;
    public static IAudioOutput Audio => Runtime.Host.Audio;
    public static Preferences Preferences => Runtime.Preferences;
    public static Resources Resources => Runtime.Resources;

    /// <summary>Files that ship with the app and are read as they are.</summary>
    public static FileStore Streaming => Runtime.Streaming;

    /// <summary>The user's own files.</summary>
    public static FileStore Data => Runtime.Host.Data;

    public static FileStore Cache => Runtime.Host.Cache;
    public static HostServices Services => Runtime.Host.Services;

    /// <summary>For failures that the user should be able to find out about.</summary>
    public static ErrorLog Errors => Runtime.Host.Errors;

    /// <summary>Writes a debug line, which is silent unless the host listens.</summary>
    public static void Log(string line) => Runtime.Host.DebugLines?.Invoke(line);
}

/*
 * Hands links, clipboard text and file picking to SDL. PickFile only starts a dialog; when it
 * closes, SDL calls OnDialogClosed, which finds the managed callback through its GCHandle. That
 * callback frees the filter and queues the result, and onPicked runs only once DeliverAnswers
 * empties the queue. Open and CopyToClipboard report a refusal at once, by throwing IOException.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Desktop.Windowing;
using SDL;
using static SDL.SDL3;

namespace Desktop.Services;

/// <summary>The system's handlers, clipboard and file dialog.</summary>
internal sealed unsafe class DesktopShell(AppWindow window, ErrorLog errors) : ISystemShell
{
    /// <summary>
    /// Filled on whichever thread closes a dialog and emptied by DeliverAnswers, so it has to be a
    /// concurrent queue.
    /// </summary>
    private readonly ConcurrentQueue<Action> answers = [];

    public void Open(Uri address) => Check(SDL_OpenURL(address.AbsoluteUri));

    public void CopyToClipboard(string text) => Check(SDL_SetClipboardText(text));

    public void PickFile(string title, MediaKind kind, Action<string?> onPicked)
    {
        var (name, extensions) = kind == MediaKind.PngImage ? ("PNG images", "png") : ("Videos", "mp4;mov;mkv;webm;avi");
        // The dialog reads its filter for as long as it is open.
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8(name);
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(extensions);
        // The handle keeps this delegate alive while only native code refers to it; OnDialogClosed
        // frees it after the call.
        var answer = new GCHandle<Action<string?, string?>>((path, failure) =>
        {
            Marshal.FreeCoTaskMem((IntPtr)filter->name);
            Marshal.FreeCoTaskMem((IntPtr)filter->pattern);
            NativeMemory.Free(filter);
            if (failure is not null)
                errors.Report($"Could not show the file dialog: {failure}");
            // Queued after a failure too, so onPicked gets null both then and when the user
            // cancels.
            answers.Enqueue(() => onPicked(path));
        });

        var dialog = SDL_CreateProperties();
        SDL_SetStringProperty(dialog, SDL_PROP_FILE_DIALOG_TITLE_STRING, title);
        SDL_SetPointerProperty(dialog, SDL_PROP_FILE_DIALOG_WINDOW_POINTER, (IntPtr)window.Handle);
        SDL_SetPointerProperty(dialog, SDL_PROP_FILE_DIALOG_FILTERS_POINTER, (IntPtr)filter);
        SDL_SetNumberProperty(dialog, SDL_PROP_FILE_DIALOG_NFILTERS_NUMBER, 1);
        SDL_ShowFileDialogWithProperties(
            SDL_FileDialogType.SDL_FILEDIALOG_OPENFILE, &OnDialogClosed, GCHandle<Action<string?, string?>>.ToIntPtr(answer), dialog);
        SDL_DestroyProperties(dialog);
    }

    /// <summary>A dialog may close on any thread; the loop calls this to pass its answer on from the main one.</summary>
    public void DeliverAnswers()
    {
        while (answers.TryDequeue(out var answer))
        {
            // A callback that throws is reported, and the answers behind it are still delivered.
            try
            {
                answer();
            }
            catch (Exception failure)
            {
                errors.Report("Could not use the chosen file", failure);
            }
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnDialogClosed(IntPtr handle, byte** files, int filter)
    {
        using var answer = GCHandle<Action<string?, string?>>.FromIntPtr(handle);
        // A null list means that the dialog failed. A list whose first entry is null means that
        // nothing was chosen, which PtrToStringUTF8 turns into a null path with no error to
        // report.
        if (files is null)
            answer.Target(null, SDL_GetError());
        else
            answer.Target(Marshal.PtrToStringUTF8((IntPtr)files[0]), null);
    }

    private static void Check(bool succeeded)
    {
        if (!succeeded)
            throw new IOException(SDL_GetError());
    }
}

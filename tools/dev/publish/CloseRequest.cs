/*
 * Opens a connection of its own to the X server and posts a WM_DELETE_WINDOW message to one
 * window, leaving the program there to shut itself down. Send lays the event out by hand and
 * passes it to libX11 through the private imports. Nothing is kept between calls, as each one
 * opens and closes its connection.
 */
using System.Runtime.InteropServices;

namespace Vellmor.Dev;

/// <summary>Asks an X window to close, as its close button would: xdotool can only destroy one.</summary>
static partial class CloseRequest
{
    const int ClientMessage = 33;

    public static void Send(string display, ulong window)
    {
        var connection = XOpenDisplay(display);
        if (connection == 0)
            throw new InvalidOperationException($"The X display {display} cannot be reached.");
        try
        {
            // An XClientMessageEvent as laid out on a 64-bit system, within the 24 longs of an XEvent.
            Span<long> message = stackalloc long[24];
            // A slot is eight bytes, so the window at byte 32 is slot 4. Slot 6 says that the data
            // from slot 7 on are 32-bit items, though each fills a whole long here.
            message[0] = ClientMessage;
            message[4] = (long)window;
            message[5] = (long)XInternAtom(connection, "WM_PROTOCOLS", false);
            message[6] = 32;
            message[7] = (long)XInternAtom(connection, "WM_DELETE_WINDOW", false);
            // With an empty mask and no propagation, the event goes to the client that created the
            // window.
            XSendEvent(connection, window, false, 0, ref MemoryMarshal.GetReference(message));
            XFlush(connection);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong XInternAtom(
        nint display,
        string name,
        [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists
    );

    [LibraryImport("libX11.so.6")]
    private static partial int XSendEvent(
        nint display,
        ulong window,
        [MarshalAs(UnmanagedType.Bool)] bool propagate,
        long mask,
        ref long message
    );

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}

using System.Runtime.InteropServices;

namespace Pomble.Desktop.Hosting;

/// <summary>
/// Wakes the frame loop while it sleeps until the window has an event (in the background), by
/// sending the window an empty message of its own over a second connection to the X display.
/// A terminate signal arrives on another thread; without this the loop would only see it at the
/// window's next event. Only on X displays; elsewhere <see cref="TryOpen"/> gives null and the loop
/// looks at the window a few times a second instead.
/// </summary>
internal sealed unsafe class WindowWake : IDisposable
{
    private const string Lib = "libX11.so.6";
    private const int ClientMessage = 33;

    private readonly Lock _lock = new();
    private readonly IntPtr _display;
    private readonly IntPtr _window;
    private readonly IntPtr _type;
    private bool _closed;

    private WindowWake(IntPtr display, IntPtr window, IntPtr type)
    {
        _display = display;
        _window = window;
        _type = type;
    }

    /// <summary>A wake for this process's window, or null when there is no X display or the window cannot be found.</summary>
    public static WindowWake? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 })
        {
            return null;
        }

        try
        {
            IntPtr display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero)
            {
                return null;
            }

            IntPtr window = FindOwnWindow(display, XDefaultRootWindow(display), XInternAtom(display, "_NET_WM_PID", false), Environment.ProcessId, 0);
            if (window == IntPtr.Zero)
            {
                XCloseDisplay(display);
                return null;
            }

            return new WindowWake(display, window, XInternAtom(display, "POMBLE_WAKE", false));
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Makes the window's event wait return; safe to call from any thread.</summary>
    public void Wake()
    {
        lock (_lock)
        {
            if (_closed)
            {
                return;
            }

            Span<byte> ev = stackalloc byte[192];
            ev.Clear();
            fixed (byte* e = ev)
            {
                *(int*)e = ClientMessage;
                *(IntPtr*)(e + 32) = _window;
                *(IntPtr*)(e + 40) = _type;
                *(int*)(e + 48) = 32;
                XSendEvent(_display, _window, false, IntPtr.Zero, e);
            }

            XFlush(_display);
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            if (!_closed)
            {
                _closed = true;
                XCloseDisplay(_display);
            }
        }
    }

    // The window carries the process id that made it (_NET_WM_PID); under a window manager it sits one level down, in its frame.
    private static IntPtr FindOwnWindow(IntPtr display, IntPtr window, IntPtr pidAtom, int pid, int depth)
    {
        if (XGetWindowProperty(display, window, pidAtom, 0, 1, false, 6, out _, out int format, out ulong items, out _, out IntPtr prop) == 0 && prop != IntPtr.Zero)
        {
            bool ours = format == 32 && items == 1 && *(long*)prop == pid;
            XFree(prop);
            if (ours)
            {
                return window;
            }
        }

        if (depth >= 3 || XQueryTree(display, window, out _, out _, out IntPtr children, out uint count) == 0)
        {
            return IntPtr.Zero;
        }

        try
        {
            for (int i = 0; i < count; i++)
            {
                IntPtr found = FindOwnWindow(display, ((IntPtr*)children)[i], pidAtom, pid, depth + 1);
                if (found != IntPtr.Zero)
                {
                    return found;
                }
            }

            return IntPtr.Zero;
        }
        finally
        {
            if (children != IntPtr.Zero)
            {
                XFree(children);
            }
        }
    }

    [DllImport(Lib)]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport(Lib)]
    private static extern int XCloseDisplay(IntPtr display);

    [DllImport(Lib)]
    private static extern IntPtr XDefaultRootWindow(IntPtr display);

    [DllImport(Lib)]
    private static extern IntPtr XInternAtom(IntPtr display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [DllImport(Lib)]
    private static extern int XQueryTree(IntPtr display, IntPtr window, out IntPtr root, out IntPtr parent, out IntPtr children, out uint count);

    [DllImport(Lib)]
    private static extern int XGetWindowProperty(IntPtr display, IntPtr window, IntPtr property, long offset, long length, [MarshalAs(UnmanagedType.Bool)] bool delete, long type, out IntPtr actualType, out int actualFormat, out ulong items, out ulong bytesAfter, out IntPtr prop);

    [DllImport(Lib)]
    private static extern int XFree(IntPtr data);

    [DllImport(Lib)]
    private static extern int XSendEvent(IntPtr display, IntPtr window, [MarshalAs(UnmanagedType.Bool)] bool propagate, IntPtr eventMask, byte* ev);

    [DllImport(Lib)]
    private static extern int XFlush(IntPtr display);
}

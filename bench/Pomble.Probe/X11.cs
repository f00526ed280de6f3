/*
 * Opens a separate Xlib connection and uses it for two jobs: finding the window that belongs to a
 * process id, and copying part of the root window's pixels into an RGB frame. The constructor
 * resolves the display, the root window and the process-id atom once, and the other methods rely
 * on these handles until Dispose closes the connection. FindWindow walks the window tree and asks
 * OwnedBy about each window it reaches. The rectangle it returns is in root coordinates, which are
 * the ones Grab takes.
 */
using System.Runtime.InteropServices;

namespace Pomble.Probe;

/// <summary>
/// A second connection to the X display, to find a process's window and read back what is on
/// screen, the way a person looking at the display would see it.
/// </summary>
internal sealed unsafe class X11 : IDisposable
{
    private const string Lib = "libX11.so.6";
    /// <summary>
    /// Has XGetImage return whole pixels side by side instead of separate bit planes; the four-byte
    /// steps in Grab depend on it.
    /// </summary>
    private const int ZPixmap = 2;
    private const int IsViewable = 2;
    private const ulong AllPlanes = ulong.MaxValue;

    private readonly IntPtr _display;
    private readonly IntPtr _root;
    private readonly IntPtr _pidAtom;

    public X11()
    {
        // Xlib's default handler ends the process on a protocol error, so this has to be in place
        // before windows that may vanish are queried. The handler applies to the whole process,
        // not just to this connection.
        XSetErrorHandler(&IgnoreErrors);
        _display = XOpenDisplay(IntPtr.Zero);
        if (_display == IntPtr.Zero)
        {
            throw new InvalidOperationException("No X display (set DISPLAY, e.g. run under xvfb-run).");
        }

        _root = XDefaultRootWindow(_display);
        _pidAtom = XInternAtom(_display, "_NET_WM_PID", false);
        XGetWindowAttributes(_display, _root, out WindowAttributes rootAttr);
        ScreenWidth = rootAttr.Width;
        ScreenHeight = rootAttr.Height;
    }

    public int ScreenWidth { get; }

    public int ScreenHeight { get; }

    /// <summary>The process's largest viewable window and its place on the screen, or null.</summary>
    public (IntPtr Window, int X, int Y, int Width, int Height)? FindWindow(int pid)
    {
        (IntPtr Window, int X, int Y, int Width, int Height)? best = null;
        Visit(_root, 0);
        return best;

        void Visit(IntPtr window, int depth)
        {
            // Windows under 64 pixels in either direction are passed over. The strict comparison
            // keeps the first of two equal areas: 800x600 (480000) replaces 200x100 (20000), but a
            // second 800x600 does not replace the first.
            if (OwnedBy(window, pid) && XGetWindowAttributes(_display, window, out WindowAttributes a) != 0 && a.MapState == IsViewable
                && a.Width >= 64 && a.Height >= 64 && (best == null || a.Width * a.Height > best.Value.Width * best.Value.Height))
            {
                // Window attributes give a position relative to the parent, so the window's own
                // origin is translated to the root to get its place on the screen.
                XTranslateCoordinates(_display, window, _root, 0, 0, out int x, out int y, out _);
                best = (window, x, y, a.Width, a.Height);
            }

            // The root is depth 0, so windows down to depth 4 are examined but those at depth 4
            // are not descended into. A zero result means the query failed, for instance because
            // the window is gone, and only this branch is given up.
            if (depth > 3 || XQueryTree(_display, window, out _, out _, out IntPtr children, out uint count) == 0)
            {
                return;
            }

            // The ids are copied out so that Xlib's array can be freed before the recursion
            // starts.
            var list = new IntPtr[count];
            for (int i = 0; i < count; i++)
            {
                list[i] = ((IntPtr*)children)[i];
            }

            if (children != IntPtr.Zero)
            {
                XFree(children);
            }

            foreach (IntPtr child in list)
            {
                Visit(child, depth + 1);
            }
        }
    }

    /// <summary>
    /// The screen's pixels in a rectangle as RGB bytes, every <paramref name="step"/>-th pixel in
    /// each direction; null when the rectangle cannot be read.
    /// </summary>
    public Frame? Grab(int x, int y, int width, int height, int step)
    {
        // XGetImage fails for a rectangle that leaves the root window, so it is cut to the screen
        // first. On a 1920-wide screen, x 1900 with width 100 becomes width 20; x 2000 gives a
        // negative width and so null.
        x = Math.Max(0, x);
        y = Math.Max(0, y);
        width = Math.Min(width, ScreenWidth - x);
        height = Math.Min(height, ScreenHeight - y);
        if (width <= 0 || height <= 0)
        {
            return null;
        }

        IntPtr image = XGetImage(_display, _root, x, y, (uint)width, (uint)height, AllPlanes, ZPixmap);
        if (image == IntPtr.Zero)
        {
            return null;
        }

        try
        {
            var img = (XImage*)image;
            if (img->BitsPerPixel != 32)
            {
                throw new NotSupportedException($"The display has {img->BitsPerPixel} bits per pixel; run it at 24-bit colour.");
            }

            // Integer division drops the remainder: width 101 with step 4 gives 25 columns, the
            // last read at pixel 96. The frame has these reduced dimensions, and step must be
            // positive.
            int w = width / step;
            int h = height / step;
            var rgb = new byte[w * h * 3];
            for (int j = 0; j < h; j++)
            {
                // Rows are found by the image's own stride, which may include padding after the
                // pixels. The cast to long keeps the product from overflowing an int.
                byte* row = img->Data + ((long)j * step * img->BytesPerLine);
                for (int i = 0; i < w; i++)
                {
                    byte* p = row + (i * step * 4);
                    int o = ((j * w) + i) * 3;
                    // Each pixel is read as blue, green, red and a fourth byte that is skipped;
                    // the order is turned round to give RGB.
                    rgb[o] = p[2];
                    rgb[o + 1] = p[1];
                    rgb[o + 2] = p[0];
                }
            }

            return new Frame(w, h, rgb);
        }
        finally
        {
            // Frees the pixel data together with the image structure, also when the depth check
            // throws. The frame stays usable because it holds its own array.
            XDestroyImage(image);
        }
    }

    public void Dispose() => XCloseDisplay(_display);

    private bool OwnedBy(IntPtr window, int pid)
    {
        // Reads one 32-bit unit of the property without deleting it. A non-zero result is a
        // failure, such as a window that has just closed, and counts as not owned.
        if (XGetWindowProperty(_display, window, _pidAtom, 0, 1, false, (IntPtr)6, out _, out int format, out ulong items, out _, out IntPtr prop) != 0)
        {
            return false;
        }

        // Xlib hands out format-32 items as C longs, eight bytes each on 64-bit Linux, hence the
        // read through a long pointer. A window without the property gives no matching format or
        // item and is not owned.
        bool owned = prop != IntPtr.Zero && format == 32 && items == 1 && *(long*)prop == pid;
        if (prop != IntPtr.Zero)
        {
            XFree(prop);
        }

        return owned;
    }

    // A window that goes away while it is being looked at is no reason to stop.
    [UnmanagedCallersOnly]
    private static int IgnoreErrors(IntPtr display, IntPtr error) => 0;

    /// <summary>
    /// Mirrors the leading fields of Xlib's structure, so their order and types must stay. The tail
    /// can be left out because this is only read through a pointer to memory Xlib allocated.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XImage
    {
        public int Width;
        public int Height;
        public int XOffset;
        public int Format;
        public byte* Data;
        public int ByteOrder;
        public int BitmapUnit;
        public int BitmapBitOrder;
        public int BitmapPad;
        public int Depth;
        public int BytesPerLine;
        public int BitsPerPixel;
    }

    /// <summary>
    /// Xlib writes its whole structure into this one, so the size must cover all of it even though
    /// three fields are named; a smaller size would let the call overwrite neighbouring memory. The
    /// offsets are those of the 64-bit layout.
    /// </summary>
    [StructLayout(LayoutKind.Explicit, Size = 136)]
    private struct WindowAttributes
    {
        [FieldOffset(8)]
        public int Width;
        [FieldOffset(12)]
        public int Height;
        [FieldOffset(92)]
        public int MapState;
    }

    [DllImport(Lib)]
    private static extern IntPtr XSetErrorHandler(delegate* unmanaged<IntPtr, IntPtr, int> handler);

    [DllImport(Lib)]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport(Lib)]
    private static extern int XCloseDisplay(IntPtr display);

    [DllImport(Lib)]
    private static extern IntPtr XDefaultRootWindow(IntPtr display);

    [DllImport(Lib)]
    private static extern IntPtr XInternAtom(IntPtr display, string name, bool onlyIfExists);

    [DllImport(Lib)]
    private static extern int XQueryTree(IntPtr display, IntPtr window, out IntPtr root, out IntPtr parent, out IntPtr children, out uint count);

    [DllImport(Lib)]
    private static extern int XFree(IntPtr data);

    [DllImport(Lib)]
    private static extern int XGetWindowAttributes(IntPtr display, IntPtr window, out WindowAttributes attributes);

    [DllImport(Lib)]
    private static extern bool XTranslateCoordinates(IntPtr display, IntPtr from, IntPtr to, int x, int y, out int toX, out int toY, out IntPtr child);

    [DllImport(Lib)]
    private static extern int XGetWindowProperty(IntPtr display, IntPtr window, IntPtr property, long offset, long length, bool delete, IntPtr type, out IntPtr actualType, out int actualFormat, out ulong items, out ulong bytesAfter, out IntPtr prop);

    [DllImport(Lib)]
    private static extern IntPtr XGetImage(IntPtr display, IntPtr drawable, int x, int y, uint width, uint height, ulong planeMask, int format);

    [DllImport(Lib)]
    private static extern int XDestroyImage(IntPtr image);
}

using System.Globalization;

namespace Pomble.Desktop.Hosting;

/// <summary>
/// Command-line options, used by tests and tools: <c>--screenshot &lt;path&gt; --after &lt;seconds&gt;</c>
/// saves a canvas picture after that many seconds of running and then closes normally;
/// <c>--data-dir &lt;path&gt;</c> keeps the saved data in another folder; <c>--window WxH</c> opens the
/// window at that size, whatever size the last close left, so that a screen shape can be chosen.
/// </summary>
public sealed record LaunchOptions(string? ScreenshotPath, float ScreenshotAfter, string? DataDir, WindowSize? Window = null)
{
    public static LaunchOptions Default { get; } = new(null, 3f, null);

    /// <summary>Reads the arguments; an unknown or incomplete option is an error with a plain message.</summary>
    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        LaunchOptions o = Default;
        for (int i = 0; i < args.Count; i++)
        {
            string name = args[i];
            string Value() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"The option {name} needs a value.");
            switch (name)
            {
                case "--screenshot":
                    o = o with { ScreenshotPath = Path.GetFullPath(Value()) };
                    break;
                case "--after":
                    string text = Value();
                    if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float s) || !float.IsFinite(s) || s < 0)
                    {
                        throw new ArgumentException($"--after needs a number of seconds, not '{text}'.");
                    }

                    o = o with { ScreenshotAfter = s };
                    break;
                case "--data-dir":
                    o = o with { DataDir = Path.GetFullPath(Value()) };
                    break;
                case "--window":
                    string size = Value();
                    o = o with
                    {
                        Window = WindowSize.Parse(size)
                            ?? throw new ArgumentException($"--window needs a width and a height in pixels such as 540x1000, at least {WindowSize.Smallest}, not '{size}'."),
                    };
                    break;
                default:
                    throw new ArgumentException($"Unknown option '{name}'. Options: --screenshot <path> --after <seconds> --data-dir <path> --window <width>x<height>.");
            }
        }

        return o;
    }
}

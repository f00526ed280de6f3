using System.Numerics;
using Raylib_cs;

namespace Pomble.Probe;

/// <summary>
/// Bare Raylib-cs programs that show what the game shows with nothing of the game around them:
/// the floor each probe compares the game with. They open their window the way the game does
/// (portrait 9:16 at 85 % of the screen's height) and load pictures with Raylib alone.
/// </summary>
internal static class Bare
{
    private static readonly string Assets = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The loading screen: backdrop, mascot, title and dots, drawn until the process is stopped.</summary>
    public static void FirstPicture(string? left)
    {
        // As a careful program would (and the game does): its pictures are read while the window opens.
        Task<Image>[] reading = [.. new[] { "art/ui/loading_background.png", "art/ui/loading_mascot.png", "art/ui/circle.png" }.Select(p => Task.Run(() => Decode(p)))];
        Open(left);
        Texture2D background = Upload(reading[0].Result);
        Texture2D mascot = Upload(reading[1].Result);
        Texture2D dot = Upload(reading[2].Result);
        int[] title = [.. "Pomble".Select(c => (int)c).Distinct()];
        Font font = Raylib.LoadFontEx(Path.Combine(Assets, "fonts/Fredoka-Bold.ttf"), 160, title, title.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        Raylib.SetTargetFPS(60);
        while (!Raylib.WindowShouldClose())
        {
            float w = Raylib.GetScreenWidth();
            float h = Raylib.GetScreenHeight();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            float cover = MathF.Max(w / background.Width, h / background.Height);
            Raylib.DrawTexturePro(background, new Rectangle(0, 0, background.Width, background.Height), new Rectangle((w - (background.Width * cover)) / 2, h - (background.Height * cover), background.Width * cover, background.Height * cover), Vector2.Zero, 0, Color.White);
            float s = w / 1080f;
            Raylib.DrawTexturePro(mascot, new Rectangle(0, 0, mascot.Width, mascot.Height), new Rectangle((w - (mascot.Width * s)) / 2, (h * 0.45f) - (mascot.Height * s / 2), mascot.Width * s, mascot.Height * s), Vector2.Zero, 0, Color.White);
            float size = 210 * s;
            Vector2 measure = Raylib.MeasureTextEx(font, "Pomble", size, 0);
            var at = new Vector2((w - measure.X) / 2, (h * 0.16f) - (size / 2));
            for (int i = 0; i < 8; i++)
            {
                float a = i * MathF.PI / 4;
                Raylib.DrawTextEx(font, "Pomble", at + (new Vector2(MathF.Cos(a), MathF.Sin(a)) * size * 0.06f), size, 0, new Color(240, 80, 142, 255));
            }

            Raylib.DrawTextEx(font, "Pomble", at, size, 0, Color.White);
            for (int i = 0; i < 3; i++)
            {
                float r = 22 * s * (1.2f + (0.3f * MathF.Sin((float)Raylib.GetTime() * 3 + i)));
                Raylib.DrawTexturePro(dot, new Rectangle(0, 0, dot.Width, dot.Height), new Rectangle((w / 2) + ((i - 1) * 90 * s) - r, (h * 0.71f) - r, 2 * r, 2 * r), Vector2.Zero, 0, new Color(255, 111, 168, 255));
            }

            Raylib.EndDrawing();
        }

        Raylib.CloseWindow();
    }

    /// <summary>
    /// A frame like the game's board at 60 frames a second while it has the focus; unfocused or
    /// minimised it waits for window events and draws nothing, which is all a window needs.
    /// </summary>
    public static void Rest(string? left)
    {
        Raylib.SetConfigFlags(ConfigFlags.AlwaysRunWindow);
        Open(left);
        Texture2D background = Load("art/worlds/w0_background.png");
        Texture2D[] pets = [.. Enumerable.Range(1, 12).Select(l => Load($"art/pets/w0_l{l}.png"))];
        Raylib.SetTargetFPS(60);
        bool waiting = false;
        while (!Raylib.WindowShouldClose())
        {
            bool away = !Raylib.IsWindowFocused() || Raylib.IsWindowMinimized();
            if (away != waiting)
            {
                waiting = away;
                if (away)
                {
                    Raylib.EnableEventWaiting();
                }
                else
                {
                    Raylib.DisableEventWaiting();
                }
            }

            if (away && !Raylib.IsWindowResized())
            {
                Raylib.PollInputEvents();
                continue;
            }

            Raylib.BeginDrawing();
            DrawBoard(background, pets);
            Raylib.EndDrawing();
        }

        Raylib.CloseWindow();
    }

    /// <summary>
    /// The seven worlds' pictures as the game's Play screen draws them, one world at a time: every
    /// <paramref name="seconds"/> the next world's pictures are loaded and the last one's released;
    /// the pictures every world shares stay. Each is held as the game holds it, at about the size it
    /// is drawn in this window (a sliced picture whole), with its mipmaps; beside them the game's four
    /// font atlases (bold at 24, 48 and 96 px, regular at 24 px, the printable ASCII letters).
    /// </summary>
    public static void Worlds(string listFile, float seconds, string? left)
    {
        Open(left);
        List<Dictionary<string, Vector2>> perWorld = [.. File.ReadAllLines(listFile).Select(l => l.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Entry).ToDictionary(e => e.Path, e => e.Drawn))];
        var shared = perWorld.Skip(1).Aggregate(new HashSet<string>(perWorld[0].Keys), (s, w) =>
        {
            s.IntersectWith(w.Keys);
            return s;
        });
        float w = Raylib.GetScreenWidth();
        float h = Raylib.GetScreenHeight();
        float canvasHeight = MathF.Round(1080f * Math.Clamp(h / w, 5f / 4, 21f / 9));
        float scale = MathF.Min(w / 1080f, h / canvasHeight);
        Vector2 Largest(string path) => perWorld.Select(d => d.GetValueOrDefault(path, Vector2.One)).Aggregate((a, b) => a == Vector2.Zero || b == Vector2.Zero ? Vector2.Zero : Vector2.Max(a, b));
        var keep = shared.ToDictionary(p => p, p => LoadDrawn(p, Largest(p) * scale));
        int[] ascii = [.. Enumerable.Range(32, 95)];
        Font[] fonts =
        [
            .. new[] { 24, 48, 96 }.Select(size => Raylib.LoadFontEx(Path.Combine(Assets, "fonts/Fredoka-Bold.ttf"), size, ascii, ascii.Length)),
            Raylib.LoadFontEx(Path.Combine(Assets, "fonts/Fredoka-Regular.ttf"), 24, ascii, ascii.Length),
        ];
        Raylib.SetTargetFPS(60);
        int world = -1;
        var own = new List<Texture2D>();
        double switchAt = 0;
        while (!Raylib.WindowShouldClose())
        {
            if (Raylib.GetTime() >= switchAt)
            {
                switchAt = Raylib.GetTime() + seconds;
                world = (world + 1) % perWorld.Count;
                own.ForEach(Raylib.UnloadTexture);
                own = [.. perWorld[world].Where(p => !shared.Contains(p.Key)).Select(p => LoadDrawn(p.Key, p.Value * scale))];
            }

            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            int i = 0;
            foreach (Texture2D t in own.Concat(keep.Values))
            {
                float size = i == 0 ? Raylib.GetScreenWidth() : 96;
                Raylib.DrawTexturePro(t, new Rectangle(0, 0, t.Width, t.Height), new Rectangle(i == 0 ? 0 : (i % 5) * 100, i == 0 ? 0 : (i / 5) * 60, size, i == 0 ? Raylib.GetScreenHeight() : size), Vector2.Zero, 0, Color.White);
                i++;
            }

            for (int f = 0; f < fonts.Length; f++)
            {
                Raylib.DrawTextEx(fonts[f], $"World {world + 1}: 1.25K coin, 300 / s", new Vector2(20, 20 + (f * 40)), 28, 0, Color.White);
            }

            Raylib.EndDrawing();
        }

        Raylib.CloseWindow();
    }

    private static (string Path, Vector2 Drawn) Entry(string token)
    {
        // "path@width x height" in canvas units; a bare path (older lists) is drawn whole.
        int at = token.LastIndexOf('@');
        if (at < 0)
        {
            return (token, Vector2.Zero);
        }

        string[] size = token[(at + 1)..].Split('x');
        return (token[..at], new Vector2(float.Parse(size[0], System.Globalization.CultureInfo.InvariantCulture), float.Parse(size[1], System.Globalization.CultureInfo.InvariantCulture)));
    }

    /// <summary>A picture at the first of its halvings still about as large as it is drawn (as the game uploads it), with its mipmaps.</summary>
    private static Texture2D LoadDrawn(string relative, Vector2 drawnPixels)
    {
        Image image = Raylib.LoadImage(Path.Combine(Assets, relative));
        if (drawnPixels.X > 0 && drawnPixels.Y > 0)
        {
            float room = MathF.Min(image.Width / drawnPixels.X, image.Height / drawnPixels.Y) / 0.9f;
            int level = room < 2f ? 0 : (int)MathF.Floor(MathF.Log2(room));
            if (level > 0)
            {
                Raylib.ImageResize(ref image, Math.Max(1, image.Width >> level), Math.Max(1, image.Height >> level));
            }
        }

        Raylib.ImageMipmaps(ref image);
        return Upload(image);
    }

    private static void DrawBoard(Texture2D background, Texture2D[] pets)
    {
        int w = Raylib.GetScreenWidth();
        int h = Raylib.GetScreenHeight();
        Raylib.ClearBackground(Color.Black);
        Raylib.DrawTexturePro(background, new Rectangle(0, 0, background.Width, background.Height), new Rectangle(0, 0, w, h), Vector2.Zero, 0, Color.White);
        float cell = w / 5f;
        for (int i = 0; i < 16; i++)
        {
            Texture2D pet = pets[i % pets.Length];
            float bob = 6 * MathF.Sin((float)Raylib.GetTime() * 4 + i);
            Raylib.DrawTexturePro(pet, new Rectangle(0, 0, pet.Width, pet.Height), new Rectangle((cell / 2) + ((i % 4) * cell), (h * 0.3f) + ((i / 4) * cell) + bob, cell * 0.9f, cell * 0.9f), Vector2.Zero, 0, Color.White);
        }
    }

    /// <summary>Opens the window as the game does; "left" puts it at the screen's left edge instead of the centre.</summary>
    private static void Open(string? left)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(540, 960, "Bare Raylib-cs");
        int monitor = Raylib.GetCurrentMonitor();
        int mh = Raylib.GetMonitorHeight(monitor);
        int mw = Raylib.GetMonitorWidth(monitor);
        int height = (int)(mh * 0.85f) / 16 * 16;
        int width = height / 16 * 9;
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition(left == "left" ? 0 : (mw - width) / 2, (mh - height) / 2);

        // As the game does: let the new size reach the window before drawing for it.
        for (int i = 0; i < 3; i++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.EndDrawing();
        }
    }

    private static Texture2D Load(string relative) => Upload(Decode(relative));

    // Mipmaps are made on the CPU before the upload: on a software GL that is far quicker than asking GL for them.
    private static Image Decode(string relative)
    {
        Image image = Raylib.LoadImage(Path.Combine(Assets, relative));
        Raylib.ImageMipmaps(ref image);
        return image;
    }

    private static Texture2D Upload(Image image)
    {
        Texture2D t = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(t, TextureFilter.Trilinear);
        return t;
    }
}

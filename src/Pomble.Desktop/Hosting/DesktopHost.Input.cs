/*
 * Turns one frame's raylib mouse and keyboard state into calls on the game's InputRouter. The
 * frame loop runs ForwardInput just before each game step, once _layout is fitted to the window,
 * because the mouse position is mapped through it. Pointer events go first, then wheel, Escape,
 * typed characters and editing keys.
 */
using System.Numerics;
using Pomble.Engine.Input;
using Raylib_cs;

namespace Pomble.Desktop.Hosting;

internal sealed partial class DesktopHost
{
    /// <summary>
    /// These send the same edit whether or not Shift is held; arrows and Tab depend on it and are
    /// handled apart.
    /// </summary>
    private static readonly (KeyboardKey Key, EditKey Edit)[] EditKeys =
    [
        (KeyboardKey.Backspace, EditKey.Backspace),
        (KeyboardKey.Delete, EditKey.Delete),
        (KeyboardKey.Home, EditKey.Home),
        (KeyboardKey.End, EditKey.End),
        (KeyboardKey.Enter, EditKey.Enter),
        (KeyboardKey.KpEnter, EditKey.Enter),
    ];

    /// <summary>
    /// NaN equals nothing, so the first position seen differs from it, even (0, 0).
    /// </summary>
    private Vector2 _lastMouse = new(float.NaN, float.NaN);

    /// <summary>Hands this frame's mouse, keys and typed characters to the game, in canvas units.</summary>
    private void ForwardInput()
    {
        InputRouter input = _game.Input;
        Vector2 p = _layout.ToCanvas(Raylib.GetMousePosition());
        // A press carries its own position, so that frame sends no separate move.
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            input.PointerDown(p);
        }
        else if (p != _lastMouse)
        {
            input.PointerMove(p);
        }

        // Tested apart from the press, so a click begun and ended within one frame sends down,
        // then up.
        if (Raylib.IsMouseButtonReleased(MouseButton.Left))
        {
            input.PointerUp(p);
        }

        _lastMouse = p;
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0)
        {
            input.Wheel(p, wheel);
        }

        if (Raylib.IsKeyPressed(KeyboardKey.Escape))
        {
            input.BackKey();
        }

        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            // Skips control codes and what one char cannot hold: the cast would cut 0x1F600 to
            // 0xF600.
            if (c is >= 32 and <= 0xFFFF && !char.IsSurrogate((char)c))
            {
                input.TypeCharacter((char)c);
            }
        }

        bool shift = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);
        bool ctrl = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);
        if (Pressed(KeyboardKey.Left))
        {
            input.PressKey(shift ? EditKey.ShiftLeft : EditKey.Left);
        }

        if (Pressed(KeyboardKey.Right))
        {
            input.PressKey(shift ? EditKey.ShiftRight : EditKey.Right);
        }

        if (ctrl && Raylib.IsKeyPressed(KeyboardKey.A))
        {
            input.PressKey(EditKey.SelectAll);
        }

        if (Pressed(KeyboardKey.Tab))
        {
            input.PressKey(shift ? EditKey.BackTab : EditKey.Tab);
        }

        // Ignores key repeat, so holding the keys pastes once.
        if ((ctrl && Raylib.IsKeyPressed(KeyboardKey.V)) || (shift && Raylib.IsKeyPressed(KeyboardKey.Insert)))
        {
            string? clipboard = Raylib.GetClipboardText_();
            if (!string.IsNullOrEmpty(clipboard))
            {
                input.PasteText(clipboard);
            }
        }

        foreach ((KeyboardKey key, EditKey edit) in EditKeys)
        {
            if (Pressed(key))
            {
                input.PressKey(edit);
            }
        }
    }

    /// <summary>Pressed now, or repeating while held.</summary>
    private static bool Pressed(KeyboardKey key) => Raylib.IsKeyPressed(key) || Raylib.IsKeyPressedRepeat(key);
}

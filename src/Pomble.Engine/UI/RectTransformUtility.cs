using System.Numerics;
using Pomble.Engine.Core;

namespace Pomble.Engine.UI;

/// <summary>Conversions between canvas points and the local space of a rectangle.</summary>
public static class RectTransformUtility
{
    /// <summary>A canvas point in the rectangle's local space (origin at its pivot); false when the object is squashed flat.</summary>
    public static bool ScreenPointToLocalPointInRectangle(GameObject rect, Vector2 canvasPoint, out Vector2 localPoint)
    {
        if (Matrix3x2.Invert(rect.WorldMatrix, out Matrix3x2 inverse))
        {
            localPoint = Vector2.Transform(canvasPoint, inverse);
            return true;
        }

        localPoint = Vector2.Zero;
        return false;
    }

    /// <summary>Where a canvas point falls in the rectangle: (0,0) its top-left corner, (1,1) its bottom-right.</summary>
    public static Vector2 NormalizedPoint(GameObject rect, Vector2 canvasPoint)
    {
        if (!ScreenPointToLocalPointInRectangle(rect, canvasPoint, out Vector2 local))
        {
            return Vector2.Zero;
        }

        (Vector2 min, Vector2 max) = rect.LocalRect;
        Vector2 size = max - min;
        return new Vector2(size.X > 0 ? (local.X - min.X) / size.X : 0, size.Y > 0 ? (local.Y - min.Y) / size.Y : 0);
    }

    /// <summary>A point of the rectangle's local space on the canvas.</summary>
    public static Vector2 LocalToCanvas(GameObject rect, Vector2 localPoint) => Vector2.Transform(localPoint, rect.WorldMatrix);

    /// <summary>Whether a canvas point lies inside the rectangle.</summary>
    public static bool RectangleContainsScreenPoint(GameObject rect, Vector2 canvasPoint) => rect.Contains(canvasPoint);
}

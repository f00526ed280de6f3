using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Tweens;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Services.Analytics;

namespace Pomble.Game.Features;

/// <summary>One stand of the album: the pet on it says its voice and hops when tapped; an empty stand does nothing.</summary>
public sealed class CollectLandController : Component
{
    /// <summary>Where the pet stands on its land (above the land's middle).</summary>
    public static readonly Vector2 Rest = new(0, -48);

    /// <summary>How high a tapped pet hops.</summary>
    public const float HopHeight = 44f;

    public int PetIndex = -1;
    public int World = -1;
    public string PetName = "";

    /// <summary>The pet's picture.</summary>
    public GameObject? image;

    private Tween? _hop;

    public void SetData(int petIndex, string petName, int world)
    {
        (PetIndex, PetName, World) = (petIndex, petName, world);
        ResetPosition();
    }

    public void ResetPosition()
    {
        if (image != null)
        {
            image.DOKill();
            _hop = null;
            image.LocalPosition = Rest;
        }
    }

    /// <summary>A tap on the pet: its voice, a hop (a quick second tap starts the hop again), and the tap is reported.</summary>
    public void OnTouch()
    {
        if (PetIndex == -1 || World == -1 || image == null)
        {
            return;
        }

        SoundsPet.Instance?.Play(PetIndex, World);
        ResetPosition();
        GameObject picture = image;
        _hop = picture.DOLocalMoveY(Rest.Y - HopHeight, 0.2f).SetEase(Ease.OutQuad).OnComplete(() =>
            _hop = picture.DOLocalMoveY(Rest.Y, 0.1f).SetEase(Ease.InQuad));
        AnalyticsManager.Instance?.TrackCollectionPetTapped(
            AnalyticsManager.ConvertToWorldString(World + 1),
            AnalyticsManager.ConvertToPetString(World + 1, PetIndex + 1, PetName));
    }

    /// <summary>The hop is running.</summary>
    public bool IsHopping => _hop?.IsActive == true;
}

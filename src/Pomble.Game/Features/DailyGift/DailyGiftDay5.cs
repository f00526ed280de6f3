using Pomble.Engine.Core;

namespace Pomble.Game.Features.DailyGift;

/// <summary>The top step's card: its five possible prizes shown one after another, one a second (game time).</summary>
public sealed class DailyGiftDay5 : Component
{
    public List<GameObject> listObject = [];

    private int _shown;
    private float _seconds;

    public override void OnEnable()
    {
        _shown = 0;
        _seconds = 0f;
        Show();
    }

    public override void Update()
    {
        _seconds += Time.DeltaTime;
        if (_seconds < 1f || listObject.Count == 0)
        {
            return;
        }

        _seconds -= 1f;
        _shown = (_shown + 1) % listObject.Count;
        Show();
    }

    private void Show()
    {
        for (int i = 0; i < listObject.Count; i++)
        {
            listObject[i].SetActive(i == _shown);
        }
    }
}

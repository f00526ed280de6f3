using System.Numerics;
using Pomble.Engine.Audio;
using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Engine.UI;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Data;
using Pomble.Game.UI.Popups;
using Pomble.Game.UI.Wallet;

namespace Pomble.Game.Tests.UI.Popups;

/// <summary>
/// A small board scene with the popup framework and three sample popups (a coin shop, a buy-land
/// popup and a level-up popup) over a stand-in board and the wallet counters. The same layout is
/// registered as "Play", "DC" and "Tutorial"; the board answers the back key as the play board in
/// "Play" and as the challenge board in "DC", and not at all in "Tutorial".
/// </summary>
internal sealed class SamplePopupScene : IDisposable
{
    public const float Frame = 1f / 64f;

    public SamplePopupScene(string scene = "Play")
    {
        Host = new GameHost { ThrowOnScriptError = true };
        PlayerPrefs.Store = new MemoryPreferenceStore();
        SoundManager.Sink = Sink;
        Application.QuitRequested += () => QuitRequests++;
        foreach (string name in (string[])["Play", "DC", "Tutorial"])
        {
            Host.Scenes.Register(name, _ => Build(name));
        }

        Host.Scenes.LoadNow(scene);
        Step();
    }

    public GameHost Host { get; }

    public RecordingSoundSink Sink { get; } = new();

    public int Interstitials { get; private set; }

    public int QuitRequests { get; private set; }

    /// <summary>The board's "a popup or panel is open" flag, as the pets read it.</summary>
    public bool BoardOpen => Pomble.Game.Board.Play.OpenLandManager.IsPopupOpen;

    /// <summary>The "a popup is open" flag auto-merge waits on.</summary>
    public bool AutoMergePaused => Registry.Stack.HoldsPopups;

    public PopupManager Registry => PopupManager.Instance!;

    public AndroidBackButton Back => AndroidBackButton.Instance!;

    public UserDataGame Profile => UserDatabase.Instance!.UserData;

    public WalletLabels Labels { get; private set; } = null!;

    public WalletCounters Counters { get; private set; } = null!;

    public SampleShopPopup Shop => Registry.Get<SampleShopPopup>(PopupKey.CoinExchange)!;

    public SampleBuyPopup Buy => Registry.Get<SampleBuyPopup>(PopupKey.BuyLand)!;

    public SampleLevelUpPopup LevelUp => Registry.Get<SampleLevelUpPopup>(PopupKey.LevelUp)!;

    public BoardProbe Board { get; private set; } = null!;

    /// <summary>The challenge board's manager in "DC", else null.</summary>
    public ChallengeProbe? Challenge { get; private set; }

    public Button EggButton { get; private set; } = null!;

    public PopupConfirm? Message => Registry.Built(PopupKey.Message) as PopupConfirm;

    /// <summary>The objects of the popup stack that the back key closes, bottom first.</summary>
    public GameObject?[] Stack => [.. Registry.Stack.Entries.Where(e => e.ClosedByBackKey).Select(e => e.Owner)];

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Host.Step(Frame);
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / Frame));

    /// <summary>Presses the back key for one frame.</summary>
    public void PressBack()
    {
        Host.Input.BackKey();
        Step();
    }

    /// <summary>Presses one of the message popup's buttons ("Yes", "No" or "Ok").</summary>
    public void ClickMessage(string button)
    {
        Button target = Message!.GameObject.FindChild(button)!.GetComponent<Button>()!;
        Assert.True(target.GameObject.ActiveInHierarchy, $"The message shows no {button} button.");
        target.Click();
    }

    public void Dispose()
    {
    }

    private void Build(string scene)
    {
        new GameObject("Sounds").AddComponent<Sounds>();
        UserDatabase users = new GameObject("UserDatabase").AddComponent<UserDatabase>();
        users.UserData.gold = 1250;
        users.UserData.diamonds = 40;

        var boardObject = new GameObject("Board");
        boardObject.Stretch();
        boardObject.AddComponent<Image>();
        Board = boardObject.AddComponent<BoardProbe>();
        Board.AnswersBackKey = scene == "Play";
        Challenge = scene == "DC" ? boardObject.AddComponent<ChallengeProbe>() : null;
        BuildHud();

        PopupManager registry = PopupFramework.Install();
        registry.EggButton = EggButton;
        registry.Stack.InterstitialRequested += () => Interstitials++;

        registry.Register(PopupKey.CoinExchange, layer => PopupLayout.Build<SampleShopPopup>(layer, "Coin shop", new Vector2(900, 1100), "COIN SHOP", out _));
        registry.Register(PopupKey.BuyLand, layer =>
        {
            SampleBuyPopup buy = PopupLayout.Build<SampleBuyPopup>(layer, "Buy land", new Vector2(860, 700), "NEW LAND", out PopupFrame buyFrame);
            PopupLayout.AddButton(buyFrame.Body, "Buy", "Buy 500", PopupStyle.Yes, new Vector2(360, 120), new Vector2(0, 150))
                .OnClick.AddListener(buy.Buy);
            return buy;
        });
        registry.Register(PopupKey.LevelUp, layer => PopupLayout.Build<SampleLevelUpPopup>(layer, "Level up", new Vector2(860, 900), "LEVEL UP", out _));
    }

    private void BuildHud()
    {
        var hud = new GameObject("Hud");
        hud.Stretch();
        var top = new GameObject("Wallet above popups") { SortingOrder = PopupLayers.WalletAbovePopups };
        top.Stretch();
        var coin = new GameObject("Coin", hud) { Anchor = new Vector2(0.25f, 0f), LocalPosition = new Vector2(0, 80), Size = new Vector2(300, 90) };
        var diamond = new GameObject("Diamond", hud) { Anchor = new Vector2(0.75f, 0f), LocalPosition = new Vector2(0, 80), Size = new Vector2(300, 90) };
        Text coin1 = coin.AddComponent<Text>();
        Text diamond1 = diamond.AddComponent<Text>();
        Text coin2 = new GameObject("Coin 2", hud).AddComponent<Text>();
        Text diamond2 = new GameObject("Diamond 2", hud).AddComponent<Text>();
        WalletLabels labels = Labels = hud.AddComponent<WalletLabels>();
        labels.Wallet = Pomble.Game.Foundation.Money.Wallet.Player;
        (labels.txtCoin1, labels.txtCoin2, labels.txtDiamond1, labels.txtDiamond2) = (coin1, coin2, diamond1, diamond2);

        var egg = new GameObject("Btn Egg", hud) { Anchor = new Vector2(0.5f, 1f), LocalPosition = new Vector2(0, -150), Size = new Vector2(200, 200) };
        egg.AddComponent<Image>();
        EggButton = egg.AddComponent<Button>();
        hud.SortingOrder = PopupLayers.Hud;

        WalletCounters counters = Counters = hud.AddComponent<WalletCounters>();
        (counters.coinObject, counters.diamondObject, counters.diamondText) = (coin, diamond, diamond1);
        (counters.oldParent, counters.newParent) = (hud, top);
    }
}

using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.Board.View;
using Pomble.Game.Challenge;
using Pomble.Game.Foundation.Loading;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Scenes;
using Pomble.Game.Tests.Features;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.Challenge;

/// <summary>A daily challenge played headless the way a player plays it: from the play scene's button through the transit into the challenge and back.</summary>
internal static class ChallengeFlow
{
    /// <summary>The transit and the challenge scene in the game's scene registry, and the lesson over, so the transit opens the boards.</summary>
    public static void Prepare(RetentionScene game)
    {
        GamePrefs.First = 1;
        if (!game.Scene.Host.Scenes.IsRegistered(SceneNames.DailyChallenge) || !game.Scene.Host.Scenes.IsRegistered(SceneNames.Reloading))
        {
            game.Scene.Host.Scenes.Register(SceneNames.Reloading, LoadingSceneBuilder.BuildReloading);
            game.Scene.Host.Scenes.Register(SceneNames.DailyChallenge, DailyChallengeSceneBuilder.Build);
        }
    }

    /// <summary>The running challenge scene's board manager.</summary>
    public static ChallengeRun Run => GameObject.Find(SceneNames.DailyChallenge)!.GetComponent<ChallengeRun>()!;

    /// <summary>
    /// Presses the challenge button, turns the entry's pages to the last and starts the challenge (the
    /// draw stored first when <paramref name="level"/> is given), then waits through the transit
    /// (and the intro, with <paramref name="passIntro"/>).
    /// </summary>
    public static void Start(RetentionScene game, int? level = 0, int world = 2, DailyChallengeRewardType reward = DailyChallengeRewardType.Diamond, bool passIntro = true)
    {
        Prepare(game);
        if (level is int entry)
        {
            DataHelper.SetInt(PrefKeys.ChallengeWorld, world);
            DataHelper.SetInt(PrefKeys.ChallengeLevel, entry);
            DataHelper.SetInt(PrefKeys.ChallengeReward, (int)reward);
        }

        GameObject.Find(PlayChallengeButton.ObjectName)!.GetComponent<Button>()!.Click();
        game.Step();
        PopupDailyChallenge popup = PopupManager.Instance!.Get<PopupDailyChallenge>(PopupKey.DailyChallenge)!;
        for (int page = 0; page < PopupDailyChallenge.LastPage; page++)
        {
            popup.OnNext();
            game.Run(PopupDailyChallenge.SlideSeconds + 0.05f);
        }

        popup.ChallengeButton!.Click();
        game.Step(2);
        game.Run(LoadingScene.WaitSeconds + 0.2f);
        Assert.Equal(SceneNames.DailyChallenge, game.Scene.Host.Scenes.ActiveSceneName);
        if (passIntro)
        {
            game.Run(ChallengeIntro.Length + 0.2f);
        }
    }

    /// <summary>Two pets of <paramref name="level"/> put on free lands and the one dragged onto the other, as a player merges.</summary>
    public static void Merge(RetentionScene game, int level)
    {
        BoardView view = Run.View;
        int from = view.PlacePet(level);
        int to = view.PlacePet(level);
        Assert.True(from != -1 && to != -1, "The board has no room for the pets to merge.");
        Drag(game, view, from, to);
    }

    /// <summary>Presses on a land's pet, drags it over a few frames onto another land and lets go.</summary>
    public static void Drag(RetentionScene game, BoardView view, int from, int to)
    {
        Vector2 start = view.Slot(from)!.GameObject.WorldPosition;
        Vector2 end = view.Slot(to)!.GameObject.WorldPosition;
        game.Scene.Host.Input.PointerDown(start);
        game.Step();
        for (int i = 1; i <= 4; i++)
        {
            game.Scene.Host.Input.PointerMove(Vector2.Lerp(start, end, i / 4f));
            game.Step();
        }

        game.Scene.Host.Input.PointerUp(end);
        game.Step();
    }

    /// <summary>After the winning merge: the celebration, the reward, the claim and the transit back to the play scene.</summary>
    public static void ClaimWin(RetentionScene game, bool takeReward = true)
    {
        PopupChallengeWin win = Run.Win!;
        Assert.True(win.IsShown, "No win screen is up.");
        game.Run(PopupChallengeWin.Length + 0.2f);
        game.CloseAds();
        if (takeReward)
        {
            win.OnReward();
            game.Step();
        }

        win.OnClaim();
        game.Step(2);
        game.Run(LoadingScene.WaitSeconds + 0.2f);
        game.CloseAds();
        Assert.Equal(SceneNames.Play, game.Scene.Host.Scenes.ActiveSceneName);
    }

    /// <summary>A whole challenge won from the play scene's button: the first authored level's target merged, its reward (two hours more of offline time, by default) claimed, and back.</summary>
    public static void WinOne(RetentionScene game, DailyChallengeRewardType reward = DailyChallengeRewardType.OfflineTime)
    {
        Start(game, reward: reward);
        Merge(game, Run.Challenge.TargetLevel - 1);
        ClaimWin(game);
    }
}

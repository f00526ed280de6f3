/*
 * Plays whole challenges through the running game and checks what they leave in the player's
 * profile and stored preferences. Each test builds a ChallengeGame, enters a challenge with
 * ChallengeFlow.Start and then reads ChallengeFlow.Run, which gives access to the board, clock,
 * purse and end screens. The tests move time on themselves, Run by seconds and Step by frames, so
 * a check depends on the steps made before it. Leaving is covered three ways: claiming a win,
 * going back from a loss, and closing the window.
 */
using Pomble.Game.Board.View;
using Pomble.Game.Challenge;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Loading;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Scenes;

namespace Pomble.Game.Tests.Challenge;

/// <summary>A challenge played in its own scene from the play scene's button: the intro, the board on its own purse, the win and the loss.</summary>
public sealed class ChallengeSceneTests
{
    [Fact]
    public void A_won_challenge_pays_its_reward_into_the_players_progress_and_nothing_else_of_its_purse()
    {
        using var game = new ChallengeGame();
        long gold = game.Profile.gold;
        long diamonds = game.Profile.diamonds;
        // The intro is left running here, because the checks below need the board as it stands
        // before play begins.
        ChallengeFlow.Start(game.Game, passIntro: false);
        ChallengeRun run = ChallengeFlow.Run;
        ChallengeLevel level = ProductData.Instance!.challengeTable.Levels[0];

        // Under the intro: four open lands, no pet, the clock full and still.
        Assert.True(run.IsAnimating);
        Assert.Equal([0, 1, 4, 5], Enumerable.Range(0, 16).Where(c => run.Cells[c].LevelLand > 0));
        Assert.All(run.Cells, c => Assert.Equal(0, c.ID));
        Assert.False(run.Clock!.IsRunning);
        Assert.Equal(("1", "PetlevelMax", 1), (run.BestPet!.Level!.Content, PrefKeys.ChallengeHighestLevel, DataHelper.GetInt("PetlevelMax", 0)));

        // The egg timer shows its interval and waits for the intro; the music is dipped meanwhile.
        game.Run(2f);
        Assert.Equal(Pomble.Game.Board.SecondsText.Of((int)level.EggSeconds), run.Eggs!.Label);
        float saved = Pomble.Game.Foundation.Audio.Sounds.SavedMusicVolume;
        Assert.True(Pomble.Engine.Audio.SoundManager.MusicVolume < saved, "the intro does not dip the music");
        // Two seconds of the intro have already run, so only the rest is played, with 0.2 s over
        // to be clear of its last frame.
        game.Run(ChallengeIntro.Length + 0.2f - 2f);
        Assert.Equal(saved, Pomble.Engine.Audio.SoundManager.MusicVolume);
        Assert.False(run.IsAnimating);
        Assert.True(run.Clock.IsRunning);
        Assert.Equal(1, run.Cells[0].ID);
        Assert.Equal((level.FirstMoney, level.FirstDiamond), (run.Wallet.Coin, run.Wallet.Diamonds));

        // The first pet pays the challenge's own row, not the world's play table.
        MainPetController first = run.View.Slot(0)!.Pet!;
        Assert.Equal((float)run.Challenge.Pets[0].Coin, first.Payout);
        Assert.Equal(run.Challenge.Pets[0].Seconds, first.CycleSeconds);

        // The purse buys; the player's wallet does not move.
        long price = run.View.Model.Data.PetPrice;
        run.View.PlusNewPet();
        Assert.Equal(level.FirstMoney - price, run.Wallet.Coin);
        Assert.Equal(gold, game.Profile.gold);

        // A merge of the target less one wins, and the merge finishes on the board.
        int target = run.Challenge.TargetLevel;
        // Two pets of the level below the target merge into one of the target level, the lowest
        // merge that wins.
        ChallengeFlow.Merge(game.Game, target - 1);
        Assert.Contains(run.Cells, c => c.ID == target);
        Assert.True(run.Win!.IsShown);
        Assert.True(run.Clock.IsGameEnd);
        Assert.Equal(target.ToString(System.Globalization.CultureInfo.InvariantCulture), run.BestPet.Level.Content);
        ChallengeFlow.ClaimWin(game.Game);

        // Gold is back to exactly what the player had before the challenge, so leftover purse coin
        // must not be paid out; only the 200 diamonds are added.
        Assert.Equal((gold, diamonds + 200), (game.Profile.gold, game.Profile.diamonds));
        Assert.False(game.Profile.isDailyChallengeReady);
        Assert.Equal(1, ((Pomble.Game.Features.DailyQuests)game.Game.Board.DailyQuests!).Row((int)TypeDailyQuest.WinDailyChallenge)!.process);
        Assert.Equal(1, DataHelper.GetInt(PrefKeys.ChallengeStreak, 0));

        // Saved: the file holds the player's own coin and the reward, none of the purse.
        game.Game.Scene.SaveAndForget();
        Assert.Equal(gold, DataManager.userData.userdata!.gold);
    }

    [Fact]
    public void The_clock_running_out_loses_and_back_starts_the_cooldown()
    {
        using var game = new ChallengeGame();
        ChallengeFlow.Start(game.Game);
        ChallengeRun run = ChallengeFlow.Run;
        long seconds = run.Challenge.Seconds;
        // Stops two seconds short of the limit, where the run must still be open; the next 2.5 s
        // carry the clock half a second past it.
        game.Run(seconds - 2);
        Assert.False(run.Lose!.IsShown);
        game.Run(2.5f);
        Assert.True(run.Lose.IsShown);
        Assert.True(Pomble.Game.UI.Popups.AndroidBackButton.Instance!.Blocked);
        // The lose screen is played past its full length before its back button is used, and the
        // ads are closed first as well.
        game.Run(PopupChallengeLose.Length + 0.2f);
        game.Game.CloseAds();
        run.Lose.OnBack();
        // The return goes through the loading scene, so its waiting time has to pass before the
        // play scene and its button can be checked.
        game.Step(2);
        game.Run(LoadingScene.WaitSeconds + 0.2f);
        Assert.Equal(SceneNames.Play, game.Scene);
        Assert.False(game.Profile.isDailyChallengeReady);
        // The cooldown is already counting down by now, so up to five seconds may be gone from it.
        Assert.InRange(game.Profile.timeDailyChallenge, DailyChallengeState.CooldownSeconds - 5, DailyChallengeState.CooldownSeconds);
        Assert.False(game.Button.IsReady);
    }

    // Moves on the board after the intro: "m L" two pets of level L merged by a drag, "q L" by a tap
    // with quick merge, "p L" a pet of level L placed. Expected: whether the win screen opened.
    [Theory]
    [InlineData("m 1", false)]
    [InlineData("p 6 p 6 p 7", false)]
    [InlineData("m 5", true)]
    [InlineData("q 5", true)]
    [InlineData("m 6", true)]
    public void Only_a_merge_at_the_target_less_one_or_above_wins_dragged_or_quick(string moves, bool wins)
    {
        using var game = new ChallengeGame();
        ChallengeFlow.Start(game.Game, level: 0);
        ChallengeRun run = ChallengeFlow.Run;
        Assert.Equal(6, run.Challenge.TargetLevel);
        // Moves come in pairs of a letter and a level, hence the step of two: "p 6 p 6 p 7" gives
        // six parts and three moves.
        string[] parts = moves.Split(' ');
        for (int i = 0; i < parts.Length; i += 2)
        {
            int level = int.Parse(parts[i + 1], System.Globalization.CultureInfo.InvariantCulture);
            switch (parts[i])
            {
                case "m":
                    ChallengeFlow.Merge(game.Game, level);
                    break;
                case "p":
                    run.View.PlacePet(level);
                    break;
                case "q":
                    run.Session.QuickMergeOn = true;
                    // The slot of the first pet is kept because the tap has to land on a pet that
                    // has a partner of its level on the board.
                    int first = run.View.PlacePet(level);
                    run.View.PlacePet(level);
                    BoardView view = run.View;
                    // Press and release fall on the same point with a frame between them, which
                    // makes this a tap and not a drag.
                    game.Game.Scene.Host.Input.PointerDown(view.Slot(first)!.GameObject.WorldPosition);
                    game.Step();
                    game.Game.Scene.Host.Input.PointerUp(view.Slot(first)!.GameObject.WorldPosition);
                    game.Step();
                    break;
            }
        }

        // With a target of 6, placing pets of level 6 and 7 wins nothing, while merging two of
        // level 6 does: the merge counts, not the pet's presence. The clock must end exactly when
        // the win screen opens.
        Assert.Equal(wins, run.Win!.IsShown);
        Assert.Equal(wins, run.Clock!.IsGameEnd);
    }

    [Fact]
    public void Closing_the_window_inside_a_challenge_ends_it_and_the_next_start_cools_down()
    {
        using var game = new ChallengeGame();
        ChallengeFlow.Start(game.Game);
        // The running challenge is recorded in the preferences, which is how it can be noticed
        // after the game has been closed; the last check expects the record back at -1.
        Assert.Equal(2, DataHelper.GetInt(PrefKeys.ChallengeWorld, -1));

        // The desktop host's close: focus loss, pause, quit, and the one save.
        game.Host.BeginClose();
        game.Host.SetFocus(false);
        game.Host.SetPaused(true);
        game.Host.NotifyQuit();
        // The save must be on disk before the next scene is built, since that scene reads the same
        // folder.
        Assert.True(DataManager.WaitForWrites());
        game.ClockMoves(300);

        // Sharing the folder, clock and preferences makes this scene a second start by the same
        // player rather than a new game.
        var next = new Pomble.Game.Tests.Features.RetentionScene(() => GamePrefs.First = 1, game.Game.Scene.Folder, game.Game.Scene.Clock, game.Game.Scene.Prefs);
        next.Step(3);
        var button = Pomble.Engine.Core.GameObject.Find(PlayChallengeButton.ObjectName)!.GetComponent<PlayChallengeButton>()!;
        Assert.False(button.IsReady);
        // The clock moved 300 s while the game was closed, and that time counts towards the
        // cooldown; two seconds either way are allowed.
        Assert.InRange(next.Scene.Profile.timeDailyChallenge, DailyChallengeState.CooldownSeconds - 302, DailyChallengeState.CooldownSeconds - 298);
        Assert.Equal((-1, -1, -1), (DataHelper.GetInt(PrefKeys.ChallengeWorld, 0), DataHelper.GetInt(PrefKeys.ChallengeLevel, 0), DataHelper.GetInt(PrefKeys.ChallengeReward, 0)));
    }

    [Fact]
    public void A_pet_let_go_over_the_trash_of_a_full_board_goes_and_stops_earning()
    {
        using var game = new ChallengeGame();
        ChallengeFlow.Start(game.Game);
        ChallengeRun run = ChallengeFlow.Run;
        // Together with the starting pet in cell 0 these three fill the four open lands, 0, 1, 4
        // and 5, and the full board brings out the trash.
        run.View.PlacePet(3);
        run.View.PlacePet(2);
        run.View.PlacePet(4);
        Assert.True(run.View.TrashShown);
        float before = run.View.IncomePerSecond;
        Pomble.Engine.Core.GameObject trash = run.View.Trash!;
        game.Game.Scene.Host.Input.PointerDown(run.View.Slot(5)!.GameObject.WorldPosition);
        game.Step();
        // The drag goes in quarters, 0.25, 0.5, 0.75 and 1 of the way, with a frame after each so
        // that the board follows the pointer to the trash before the release.
        for (int i = 1; i <= 4; i++)
        {
            game.Game.Scene.Host.Input.PointerMove(System.Numerics.Vector2.Lerp(run.View.Slot(5)!.GameObject.WorldPosition, trash.WorldPosition, i / 4f));
            game.Step();
        }

        game.Game.Scene.Host.Input.PointerUp(trash.WorldPosition);
        game.Step();
        // Letting go asks for confirmation, so the cell and the income are checked only after the
        // question has been answered.
        game.Game.ClickMessage("Yes");
        game.Step();
        Assert.Equal(0, run.Cells[5].ID);
        Assert.False(run.View.TrashShown);
        Assert.True(run.View.IncomePerSecond < before, $"{run.View.IncomePerSecond} / s after the release, {before} before");
    }
}

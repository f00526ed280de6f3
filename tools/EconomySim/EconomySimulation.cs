using Pomble.Game.Board.Model;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Foundation.Toolkit;

namespace EconomySim;

/// <summary>
/// A greedy player on the game's own rules and tables, without a scene: merges whenever two equal
/// pets stand on the board, buys a pet whenever it can pay and a land is free, buys the next land
/// when the board is full, upgrades lands with its diamonds, taps at a steady rate, takes the free
/// eggs and the level-up coins, and always plays the newest world. Deterministic: no random draws
/// (the rare diamond gifts of the top pets and the free-upgrade offers, which need a video, are left out).
/// </summary>
public sealed partial class EconomySimulation
{
    private readonly SimOptions _options;
    private readonly GameTables _tables;
    private readonly List<SimWorld> _worlds = [];
    private readonly List<List<LandGame>> _lands = [];
    private readonly List<Milestone> _milestones = [];
    private readonly UserDataGame _profile;
    private readonly List<MapProductPet> _petShop;
    private int _shopPets;
    private int _checkLevel;
    private long _levelReward;
    private float _time;
    private float _otherWorldClock;
    private float _eggClock;
    private float _tapClock;

    public EconomySimulation(GameTables tables, SimOptions? options = null)
    {
        _tables = tables;
        _options = options ?? new SimOptions();
        _petShop = tables.BuildPetShop();
        UserDataGame start = tables.Profile.UserData;
        _profile = new UserDataGame
        {
            gold = start.gold,
            diamonds = start.diamonds,
            level = Math.Max(1, start.level),
            EXPLevel = Math.Max(1, start.EXPLevel),
            BetterPet = Math.Max(1, start.BetterPet),
            timeSpawnEgg = start.timeSpawnEgg,
        };
        OpenWorld();
    }

    /// <summary>Every level reached, in order.</summary>
    public IReadOnlyList<Milestone> Milestones => _milestones;

    /// <summary>Seconds played so far.</summary>
    public float Seconds => _time;

    /// <summary>Worlds open so far.</summary>
    public int Worlds => _worlds.Count;

    private SimWorld Current => _worlds[^1];

    /// <summary>Plays with the default tables beside the program.</summary>
    public static EconomySimulation RunDefault(SimOptions? options = null)
    {
        var sim = new EconomySimulation(GameTables.Load(), options);
        sim.Run();
        return sim;
    }

    /// <summary>Plays until every world the options ask for is open, or the time runs out.</summary>
    public void Run()
    {
        AddExp(0);
        float dt = _options.Step;
        while (_time < _options.MaxSeconds && _worlds.Count < _options.StopAtWorlds)
        {
            _time += dt;
            Current.Run(dt, CyclePaid);
            PayOtherWorlds(dt);
            Tap(dt);
            DropEgg(dt);
            PlayGreedily();
        }
    }

    private void CyclePaid(int cell)
    {
        _profile.gold = SafeMath.Add(_profile.gold, SafeMath.ToLong(Current.Payout(cell)));
        RewardExp(Current.Cells[cell].ID);
    }

    // A pet's shown reward also brings experience: a fifth of the pet's points up to level 8.
    private void RewardExp(int petLevel) =>
        AddExp(Current.Row(petLevel).bonusExp * (_profile.level <= 8 ? 0.2f : 1f));

    private void PayOtherWorlds(float dt)
    {
        _otherWorldClock += dt;
        while (_otherWorldClock >= 1f)
        {
            _otherWorldClock -= 1f;
            for (int w = 0; w < _worlds.Count - 1; w++)
            {
                _profile.gold = SafeMath.Add(_profile.gold, SafeMath.ToLong(_worlds[w].PerSecond));
            }
        }
    }

    private void Tap(float dt)
    {
        if (_options.TapsPerSecond <= 0)
        {
            return;
        }

        _tapClock += dt;
        float every = 1f / _options.TapsPerSecond;
        while (_tapClock >= every)
        {
            _tapClock -= every;
            int best = BestCell();
            if (best >= 0)
            {
                _profile.gold = SafeMath.Add(_profile.gold, SafeMath.ToLong(Current.Payout(best) * 0.5f));
                RewardExp(Current.Cells[best].ID);
            }
        }
    }

    private void DropEgg(float dt)
    {
        if (!_options.Eggs)
        {
            return;
        }

        // The egg button counts its interval down, then drops; a full board waits for a free land.
        _eggClock += dt;
        float every = Math.Max(0, _profile.timeSpawnEgg) + 0.625f;
        if (_eggClock < every)
        {
            return;
        }

        int cell = Current.FirstEmpty();
        if (cell >= 0)
        {
            _eggClock = 0;
            PlacePet(cell, _profile.BetterPet);
        }
    }

    private int BestCell()
    {
        int best = -1;
        for (int i = 0; i < BoardRules.Cells; i++)
        {
            if (Current.Cells[i].ID > 0 && (best < 0 || Current.Payout(i) > Current.Payout(best)))
            {
                best = i;
            }
        }

        return best;
    }
}

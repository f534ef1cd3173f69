namespace SixHeroes.Harness;

/// <summary>
/// Does whatever a player could do, in an order that only its seed decides, and checks after each action what must always
/// hold. The seed also picks the save: a new, a middling and two late ones in turn.
/// </summary>
public sealed partial class RandomPlayer : IDisposable
{
    static readonly Action<PlayerEntity>?[] StartingSaves = [null, Saves.Middling, Saves.Late, Saves.Late + OnTheBrink];

    static readonly TimeSpan[] Absences =
        [TimeSpan.Zero, TimeSpan.FromMinutes(20), TimeSpan.FromHours(5), TimeSpan.FromDays(1), TimeSpan.FromDays(21)];

    readonly int seed;
    readonly Random random;
    readonly Coverage coverage;
    readonly TestWorld world = new();
    readonly TestGame game;
    readonly FickleServer server;
    readonly Bitmap window = new(270, 480);
    readonly Renderer renderer = new();
    readonly List<string> story = [];

    /// <summary>Each action, as often as it is to come up in a thousand.</summary>
    readonly Action[] repertoire;

    /// <summary>Somebody else on the same server, who has a team in the arena and a cloud save.</summary>
    readonly string rivalID;

    public RandomPlayer(int seed, Coverage coverage)
    {
        (this.seed, this.coverage, random) = (seed, coverage, new Random(seed));
        rivalID = EnrolRival();
        game = TestGame.Start(StartingSaves[seed % StartingSaves.Length], seed, world);
        server = new FickleServer(game.Network, random);

        (int Share, Action Act)[] shares =
        [
            (730, ClickSomething), (40, ClickAnywhere), (50, Drag), (20, TurnWheel), (40, Type), (40, Wait), (30, WatchFight),
            (20, Draw), (15, ChangeServer), (7, FindWayHome), (6, CheckSave), (2, Restart),
        ];
        repertoire = [.. shares.SelectMany(row => Enumerable.Repeat(row.Act, row.Share))];
    }

    /// <summary>One line for each thing done so far.</summary>
    public IReadOnlyList<string> Story => story;

    /// <exception cref="InvalidOperationException">A check failed; the message names the seed.</exception>
    public void Play(int actions)
    {
        var done = 0;
        try
        {
            for (; done < actions; done++)
                Take(random.Pick(repertoire));
            Take(Restart);
        }
        catch (Exception fault)
        {
            var lastActions = string.Join("\n  ", story.TakeLast(12));
            throw new InvalidOperationException($"Seed {seed} failed at action {done + 1}, after:\n  {lastActions}", fault);
        }
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
        world.Dispose();
    }

    /// <summary>What takes hours to reach is a step away: rebirths, new skill levels, awakenings, the end of stamina.</summary>
    static void OnTheBrink(PlayerEntity player)
    {
        foreach (var hero in player.roles)
        {
            hero.skillstr = [.. hero.skills.Select(skill => $"{skill.seNO}_{PubData.MaxSkillLevel - 1}")];
            PubData.InitRolesSkills(hero);
            hero.skills.ForEach(skill => skill.seCurrExp = skill.seExp - 1);
            (hero.mrPowerLevel, hero.ps) = (Content.MaxRebirths - 1, 60);
        }
        foreach (var hero in player.roles.Where((_, place) => place % 2 == 0))
        {
            hero.roleEquiping = new RoleEquiping();
            PubData.RoleEquipChangeCalc(hero);
        }
        player.loginCount = 5;
    }

    string EnrolRival()
    {
        using var rival = TestGame.Start(Saves.Middling, seed + 1, world);
        PubData.AutoSaveData();
        PubData.AutoSave();
        return rival.Player.meid!;
    }

    void Take(Action action)
    {
        action();
        // A restore closes the game.
        if (game.Device.HasQuit)
            game.Restart();
        coverage.Note(game);
        CheckPlayer(game.Player);
        CheckLog();
    }

    void Wait()
    {
        var seconds = random.Next(100) switch { < 70 => 0.5f, < 90 => 4, < 99 => 25, _ => Content.AUTO_SAVE_TIME };
        story.Add($"wait {seconds} s");
        game.Wait(seconds);
    }

    void WatchFight()
    {
        story.Add("watch the fight");
        for (var seconds = 0; seconds < 60 && (MainAttack.pd.IsShown || PKAttack.pd.IsShown); seconds++)
            game.Wait(1);
    }

    void Draw()
    {
        story.Add("draw");
        renderer.Draw(Engine.Stage, window.Buffer);
    }

    void ChangeServer() => story.Add($"the server is {server.ChangeMood()}");

    /// <summary>Without warning and from wherever the player is, as a crash would.</summary>
    void Restart()
    {
        var away = random.Pick(Absences);
        story.Add($"restart after {away}");
        CheckSave();
        game.Restart(away);
        if (random.Next(4) == 0)
            Impoverish();
        // As if most of the battles that earn a turn of the wheel had been fought; no run here is long enough for them all.
        PubData.attackCount = Content.RAW_ATTACK_COUNT - 1;
    }

    /// <summary>Clicking alone seldom empties the purse, and only an empty one shows a price that nobody checks.</summary>
    void Impoverish()
    {
        story.Add("lose nearly all gold and diamonds");
        PubData.GlodSub(Math.Max(0, game.Player.glod - random.Next(500)));
        PubData.GemSub(Math.Max(0, game.Player.gem - random.Next(50)));
        PubData.SavePlayerData();
    }
}

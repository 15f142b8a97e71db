namespace Vessik.Playtest;

/// <summary>Random input. It prefers the controls that it has used least, which takes it into the far corners of the game.</summary>
internal sealed class MonkeyHands(Scenario game, Random random, Trail trail)
{
    private const int LongestPause = 20;
    private const int LettersErased = 3;
    private const int FightingPercent = 96;
    private const float GestureSeconds = 2;
    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly string[] Words = ["", "7", "14", "30", "45", "Vessik", "<b>", "{0}", "\"'\\", "가나다", new('W', 60)];

    private readonly Dictionary<string, int> _uses = [];

    private static bool IsFighting => ZvBattle.instance is { _isGameStarted: true } && ZvUi.instance.IsTopCvsBattl() && Time.Delta > 0
        && !CvsBattle.instance._goSkillBlind.IsActive;

    public void Act()
    {
        Action act = random.Next(100) switch
        {
            // The pause button is nearly the only control of a fight: left to chance, every battle would be given up in its first wave.
            _ when IsFighting && random.Next(100) < FightingPercent => Fight,
            < 6 when Scene.Find<UIHand>() is { } hand => () => FollowHand(hand),
            < 15 when game.Shows<TextField>() => FillField,
            < 55 => () => ClickControl(times: 1),
            < 63 => () => ClickControl(times: random.Next(2, 5)),
            < 70 => ClickAnywhere,
            < 79 => Drag,
            < 81 => () => game.TurnWheel(AnyPoint(), random.Next(-5, 6)),
            < 86 => PressBack,
            < 96 => HoldAnyKey,
            < 99 => FillField,
            _ => () => game.Wait(2),
        };
        act();

        // Often no pause at all: many faults need a second press while the first is still being answered.
        game.Step(Math.Max(0, random.Next(-LongestPause / 3, LongestPause)));
    }

    /// <summary>Blows out of the blue stand in for skill, so that later waves, bosses, victories and deaths are reached.</summary>
    private void Fight()
    {
        var luck = random.Next(100);
        if (luck == 0)
        {
            trail.Add("hero struck");
            game.Hero.BeHit(new HitInfo { _perDamage = 100, _isCCSkill = true });
        }
        else if (luck < 50 && !game.Battle._stop)
        {
            game.StrikeEnemies();
        }
        else
        {
            var key = Keys[random.Next((int)Key.Escape)];
            game.Hold(key).Step(random.Next(LongestPause)).Release(key);
        }
    }

    private void ClickControl(int times)
    {
        if (Choose<IPointerClick>() is not var (name, point))
            return;
        trail.Add(times == 1 ? name : $"{name} x{times}");
        for (var i = 0; i < times; i++)
            game.Click(point);
    }

    private void ClickAnywhere()
    {
        var point = AnyPoint();
        trail.Add($"click on {CanvasStack.HitTest(point)?.Name}");
        game.Click(point);
    }

    private void Drag()
    {
        var (name, from) = Choose<IDraggable>() ?? ("nothing", AnyPoint());
        var to = (random.Next(2) == 0 ? Choose<IDraggable>()?.Point : null) ?? AnyPoint();
        trail.Add($"drag {name}");
        game.PointerDown(from).MovePointer(to, random.NextSingle() * 0.3f);
        if (random.Next(10) == 0)
            PressBack();
        game.PointerUp();
    }

    private void FollowHand(UIHand hand)
    {
        trail.Add("as the hand shows");

        // A drag is shown over and over, and starts as the finger lifts.
        if (hand.IsDrag)
        {
            game.TryUntil(() => hand._imgHand.Sprite == hand._sprDown, GestureSeconds);
            game.TryUntil(() => hand._imgHand.Sprite == hand._sprUp, GestureSeconds);
        }
        game.Imitate(hand);
    }

    private void FillField()
    {
        var word = Words[random.Next(Words.Length)];
        if (Choose<TextField>() is var (name, point))
        {
            trail.Add($"\"{word}\" into {name}");
            game.Click(point);
            for (var i = 0; i < LettersErased; i++)
                game.Press(Key.Backspace);
        }
        game.Type(word);
    }

    private void PressBack()
    {
        trail.Add("back");
        game.Press(Key.Escape);
    }

    private void HoldAnyKey()
    {
        var key = Keys[random.Next(Keys.Length)];
        trail.Add($"key {key}");
        game.Hold(key).Step(random.Next(LongestPause)).Release(key);
    }

    private (string Name, Vector2 Point)? Choose<T>() where T : class
    {
        var candidates = Scene.FindAll<T>().OfType<Component>()
            .Select(part => (part.GameObject, Name: $"{part.GameObject.Parent?.Name}/{part.GameObject.Name}"))
            .OrderBy(control => (_uses.GetValueOrDefault(control.Name) + 1) * random.NextDouble());
        foreach (var (target, name) in candidates)
        {
            if (Sight.PointOf(target) is not { } point)
                continue;
            _uses[name] = _uses.GetValueOrDefault(name) + 1;
            return (name, point);
        }
        return null;
    }

    private Vector2 AnyPoint() => Screen.Bounds.At(new Vector2(random.NextSingle(), random.NextSingle()));
}

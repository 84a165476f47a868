namespace Kelvo.Scenes;

/// <summary>The effect templates of a level. All are measured in pixels round the place where they are put.</summary>
public static partial class Effects
{
    /// <summary>The templates by <see cref="EffectIds"/>. Each removes itself, but for the first, which is pooled.</summary>
    public static Func<Node>[] Table => [.. Enumerable.Range(0, EffectIds.Count).Select(id => (Func<Node>)(() => Build(id)))];

    /// <summary>The effect that a kind pops with.</summary>
    public static int PopOf(BallColor kind) => kind switch
    {
        BallColor.item_water => EffectIds.Lantern,
        BallColor.item_tree => EffectIds.Lantern + 1,
        BallColor.item_fire => EffectIds.Lantern + 2,
        BallColor.item_sun => EffectIds.Lantern + 3,
        BallColor.iron => EffectIds.Metal,
        BallColor.mal or BallColor.ball_mal_on or BallColor.ball_mal_off => EffectIds.Spike,
        >= BallColor.reaction_0 and <= BallColor.reaction_2 => EffectIds.Bumper,
        BallColor.ice => EffectIds.Ice,
        BallColor.dust => EffectIds.Rock,
        BallColor.die => EffectIds.Skull,
        BallColor.bubble => EffectIds.Soap,
        BallColor.rainbow => EffectIds.Rainbow,
        BallColor.dragon => EffectIds.DragonPearl,
        BallColor.cloud => EffectIds.Cloud,
        BallColor.holo_clean => EffectIds.DrainPop,
        BallColor.gift => EffectIds.Gift,
        BallColor.canon_on or BallColor.canon_off => EffectIds.Ghost,
        >= BallColor.dark_cloud_on and <= BallColor.dark_cloud_big_off => EffectIds.Smoke,
        _ when kind.IsChainOrLock() =>
            (kind.IsLock() ? EffectIds.Lock : EffectIds.Chain) + (kind.ChainColour() - BallColor.blue),
        _ when kind.PlainColour() is { } colour => RunOf(kind) + (colour - BallColor.blue),
        _ => EffectIds.Pop,
    };

    /// <summary>What ends a kind's fall: a splash of its colour, or its pop if it has none or holds a pickup.</summary>
    public static int FallOf(BallColor kind) =>
        kind.PlainColour() is { } colour && !kind.IsPlus() && !kind.IsSub() && !kind.IsHolo()
            ? EffectIds.ColourFall + (colour - BallColor.blue)
            : PopOf(kind);

    /// <summary>The first of the effects of a coloured kind's family.</summary>
    private static int RunOf(BallColor kind) => kind switch
    {
        _ when kind.HoldsBaby() => EffectIds.Baby,
        _ when kind.IsMorph() => EffectIds.Morph,
        _ when kind.IsMask() => EffectIds.Mask,
        _ when kind.IsSub() => EffectIds.Sub,
        _ when kind.IsPlus() => EffectIds.Plus,
        _ when kind.IsHolo() => EffectIds.Holo,
        _ => EffectIds.ColourPop,
    };

    private static Node Build(int id) => id switch
    {
        EffectIds.Pop => Pooled("pop", [Heard("pop"), .. Burst(Hue.Gold)]),
        EffectIds.Flame => AreaClear("flame", null, 1, Flames()),
        EffectIds.FireBlast => AreaClear("fire blast", "fire_burst", 1.2f,
            new SpacedOut(FireBlast, Flames) { Room = new(2.9f, 2.4f) }),
        EffectIds.Ice => Ice(),
        EffectIds.Rock => Rock(),
        EffectIds.Metal => Metal(),
        EffectIds.Sun => Sun(1.15f),
        EffectIds.Bamboo => Bamboo(),
        EffectIds.Wave => AreaClear("wave", "water_wave", 1.3f, new SpacedOut(Wave, Splash) { Room = new(8, 0.55f) }),
        EffectIds.Rainbow => Rainbow(),
        EffectIds.Soap => Soap(),
        EffectIds.Cloud => Puff("cloud", "cloud_puff", Colour.White, Colour.Hex(0xDCE8FF)),
        EffectIds.Smoke => Puff("smoke", "smoke_puff", Colour.Hex(0x8E86A8), Colour.Hex(0x5E567C)),
        EffectIds.Death => Death(),
        EffectIds.Dragon => Dragon(),
        EffectIds.Gift => Gift(),
        EffectIds.Spike => Spike(),
        EffectIds.DragonPearl => DragonPearl(),
        EffectIds.Skull => Puff("skull", "smoke_puff", Venom, Colour.Hex(0x3A2E52)),
        EffectIds.Ghost => Puff("ghost", "cloud_puff", Colour.Hex(0xBFFFF2), Colour.Hex(0x6AFFE0)),
        EffectIds.DrainPop => Puff("drain pop", "smoke_puff", Dusk, Colour.Hex(0x4A38A8)),
        EffectIds.Drain => Drain(),
        EffectIds.SmallSun => Sun(0.95f),
        EffectIds.Bumper => Bumper(),
        EffectIds.DragonSky => DragonSky(),
        < EffectIds.ColourFall => Pop(Hue.Of(id - EffectIds.ColourPop)),
        < EffectIds.Plus => Fall(Hue.Of(id - EffectIds.ColourFall)),
        < EffectIds.Sub => Plus(Hue.Of(id - EffectIds.Plus)),
        < EffectIds.Baby => Sub(Hue.Of(id - EffectIds.Sub)),
        < EffectIds.Morph => Baby(Hue.Of(id - EffectIds.Baby)),
        < EffectIds.Mask => Morph(Hue.Of(id - EffectIds.Morph)),
        < EffectIds.Chain => Mask(Hue.Of(id - EffectIds.Mask)),
        < EffectIds.Lock => Chain(Hue.Of(id - EffectIds.Chain)),
        < EffectIds.Holo => Lock(Hue.Of(id - EffectIds.Lock)),
        < EffectIds.Lantern => Holo(Hue.Of(id - EffectIds.Holo)),
        _ => Lantern(Hue.Of(id - EffectIds.Lantern)),
    };

    private static Picture Art(string name) => "art/effects/" + name;

    private static OwnSound Heard(string clip) => new(new Sound("audio/effects/" + clip));

    /// <summary>An effect that plays each time it is shown, and that its user takes away.</summary>
    private static Node Pooled(string name, params Component[] layers) =>
        new Node(name).InPixels().With(new ParticleSorting()).With(layers);

    /// <summary>The effect of an area clear, which shows above the pops that it causes.</summary>
    private static Node AreaClear(string name, string? clip, float seconds, params Component[] layers) =>
        Effect(name, clip, seconds, layers).With(new ParticleSorting { sortingOrder = 3 });

    /// <summary>An effect that removes itself after some seconds.</summary>
    private static Node Effect(string name, string? clip, float seconds, params Component[] layers)
    {
        var effect = Pooled(name, layers).With(new Fleeting(seconds));
        return clip is null ? effect : effect.With(Heard(clip));
    }
}

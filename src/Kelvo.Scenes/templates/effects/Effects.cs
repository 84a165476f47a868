namespace Kelvo.Scenes;

/// <summary>The effect templates of a level. All are measured in pixels round the place where they are put.</summary>
public static partial class Effects
{
    /// <summary>The templates by <see cref="EffectIds"/>. Each removes itself, but for the first, which is pooled.</summary>
    public static Func<Node>[] Table => [.. Enumerable.Range(0, EffectIds.Count).Select(id => (Func<Node>)(() => Build(id)))];

    /// <summary>The effect that a kind pops with.</summary>
    public static int PopOf(BallColor kind) => kind switch
    {
        _ when kind.IsLantern() => EffectIds.Pop,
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
        _ when kind.IsChainOrLock() => (kind - BallColor.blue_chain_0) % 6 < 3 ? EffectIds.Chain : EffectIds.Lock,
        _ when kind.PlainColour() is { } colour => colour - BallColor.blue
            + (kind.IsSub() ? EffectIds.Sub : kind.IsPlus() ? EffectIds.Plus
                : kind.IsHolo() ? EffectIds.Holo : EffectIds.ColourPop),
        _ => EffectIds.Metal,
    };

    /// <summary>The effect that ends a kind's fall: a splash for a coloured bubble, and otherwise its pop.</summary>
    public static int FallOf(BallColor kind) => PopOf(kind) switch
    {
        >= EffectIds.ColourPop and < EffectIds.ColourFall and var pop => pop - EffectIds.ColourPop + EffectIds.ColourFall,
        var pop => pop,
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
        EffectIds.Chain => Effect("chain", "ColliderChain", 1, Links(), Sparks(Colour.White)),
        EffectIds.DragonPearl => DragonPearl(),
        EffectIds.Skull => Puff("skull", "smoke_puff", Venom, Colour.Hex(0x3A2E52)),
        EffectIds.Ghost => Puff("ghost", "cloud_puff", Colour.Hex(0xBFFFF2), Colour.Hex(0x6AFFE0)),
        EffectIds.DrainPop => Puff("drain pop", "smoke_puff", Dusk, Colour.Hex(0x4A38A8)),
        EffectIds.Drain => Drain(),
        EffectIds.SmallSun => Sun(0.95f),
        EffectIds.Lock => Effect("lock", "pop", 1, [.. Burst(Hue.Gold), Links()]),
        EffectIds.DragonSky => DragonSky(),
        < EffectIds.ColourFall => Pop(Hue.Of(id - EffectIds.ColourPop)),
        < EffectIds.Plus => Fall(Hue.Of(id - EffectIds.ColourFall)),
        < EffectIds.Sub => Plus(Hue.Of(id - EffectIds.Plus)),
        < EffectIds.Holo => Sub(Hue.Of(id - EffectIds.Sub)),
        _ => Holo(Hue.Of(id - EffectIds.Holo)),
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

namespace Velmora.Game.Progression;

/// <summary>The celebration around a reward. It is only seen: the caller pays.</summary>
public static class RewardEffects
{
    /// <summary>Sends coins or gems to the frontmost counter of their kind, if the screen has one.</summary>
    public static void FlyFrom(this Reward reward, SceneObject source)
    {
        if (reward.Kind == RewardKind.Coins)
            Fly<CoinsCounter>(Flight.Coins);
        else if (reward.Kind == RewardKind.Gems)
            Fly<GemsCounter>(Flight.Gems);

        void Fly<T>(Flight flight)
            where T : SavedCounter
        {
            if (App.Scenes.FindAll<T>().LastOrDefault()?.Owner is CounterPill counter)
                flight.Send(source.StageCentre, counter.Icon, (int)reward.Amount);
        }
    }

    /// <summary>An emitter that throws confetti upwards whenever it is told to burst.</summary>
    public static ParticleEmitter ConfettiCannon(Vector2 position = default) =>
        new(
            new ParticleStyle(
                "results/confetti-curl",
                "results/confetti-dot",
                "results/confetti-star",
                "results/confetti-strip"
            )
            {
                Seconds = (1.1f, 1.9f),
                Speed = (260, 680),
                Direction = (-80, 80),
                Spin = (-360, 360),
                Scale = (0.6f, 1),
                Gravity = new Vector2(0, 700),
                Tints = [Palette.Butter, Palette.Berry, Palette.Leaf, Palette.Sky, Palette.Orange, Palette.Teal],
                RealTime = true,
            }
        )
        {
            Position = position,
        };
}

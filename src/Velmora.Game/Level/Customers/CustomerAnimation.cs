namespace Velmora.Game.Level;

/// <summary>A customer's face and bearing, which follow the walk, the patience and what has just been served.</summary>
public sealed class CustomerAnimation : Component
{
    /// <summary>The share of the patience at which a sad customer turns angry.</summary>
    public const float AngryShare = 0.2f;

    private const float CollectSeconds = 1.5f;
    private const float HopSeconds = 0.6f;
    private const float PoseBlendPerSecond = 16;

    private CustomerController customer = null!;
    private float timeVariance;
    private double collectedAt = double.NegativeInfinity;
    private Pose pose;

    public enum AnimState
    {
        CollectOrder,
        Entered,
        Idle,
        Sad,
        Angry,
    }

    public required Portrait Portrait { get; init; }
    public required CharBreathing Breathing { get; init; }
    public required ParticleEmitter Hearts { get; init; }

    public AnimState currentAnimState =>
        customer switch
        {
            { LeavingAngry: true } => AnimState.Sad,
            _ when SinceCollecting < CollectSeconds => AnimState.CollectOrder,
            { isOnSeat: false } => AnimState.Entered,
            { PatienceShare: <= AngryShare } => AnimState.Angry,
            { PatienceShare: <= CustomerController.LikeShare } => AnimState.Sad,
            _ => AnimState.Idle,
        };

    private float SinceCollecting => (float)(Time.Now - collectedAt);

    public void StartCollectOrderAnimation() => collectedAt = Time.Now;

    public void ShowDelight() => Hearts.Burst(5);

    protected override void OnCreated()
    {
        customer = Owner.Get<CustomerController>()!;
        timeVariance = App.CosmeticRandom.Between(0, 10);
    }

    protected override void OnAnimate()
    {
        // Beneath a popup's dim a customer holds her pose, as other endless motion there rests.
        if (Owner.IsUnderCover)
            return;
        var state = currentAnimState;
        Portrait.Mood = state switch
        {
            AnimState.Sad => Mood.Sad,
            AnimState.Angry => Mood.Angry,
            _ when state == AnimState.CollectOrder || customer.isLeaving => Mood.Happy,
            _ => Mood.Idle,
        };

        float clock = (float)(Time.Now - customer.creationTime) + timeVariance;
        pose = pose.Towards(
            customer.IsWalking ? Stride(clock) : Bearing(state, clock),
            PoseBlendPerSecond * Time.Delta
        );

        // Sitting and waiting goes on for ever, so it moves on slow steps of its own; a walk or a joy moves on every
        // step. Those who sit take turns, one face a step, so that no frame draws them all.
        if (customer.IsWalking || state == AnimState.CollectOrder || IsTurnToSway())
        {
            Portrait.Y = pose.Sink;
            Portrait.PoseHead(new Vector2(pose.Sway, pose.Nod - Breathing.Rise), 0);
        }
    }

    /// <summary>
    /// Whether this step is the turn of this customer among all those who sit. A turn kept per seat would leave the
    /// step of a seat that is empty, or whose customer walks off the screen on the way in or out, with nothing to
    /// draw, and the window a frame short in a busy kitchen: those who sit share the steps, so that one face moves on
    /// each of them however many there are, and never more than one.
    /// </summary>
    private bool IsTurnToSway()
    {
        // Counted by index: a loop over the list as read-only would allocate its enumerator, for each face, each step.
        var present = MainGameController.Instance.Customers;
        int turn = 0;
        int sitting = 0;
        for (int i = 0; i < present.Count; i++)
        {
            var other = present[i];
            if (other.IsWalking)
                continue;
            if (other == customer)
                turn = sitting;
            sitting++;
        }
        return Time.IsStepOf(Math.Max(1, sitting), turn + 1);
    }

    private static Pose Stride(float clock) => new(10 * MathF.Sin(10 * clock), 2 * MathF.Cos(10 * clock), 0);

    private Pose Bearing(AnimState state, float clock) =>
        state switch
        {
            AnimState.CollectOrder => new(-Hop(), 0, 9 * MathF.Sin(9 * SinceCollecting)),
            AnimState.Sad => new(6, 5, -7 + 2.5f * MathF.Sin(1.3f * clock)),
            AnimState.Angry => new(2 * MathF.Sin(17 * clock), 2, 10 * Fits(clock) * MathF.Sin(20 * clock)),
            _ => new(0, 1.2f * MathF.Sin(2.1f * clock), 4.5f * MathF.Sin(1.1f * clock)),
        };

    /// <summary>Two small jumps for joy.</summary>
    private float Hop() =>
        SinceCollecting < HopSeconds ? 18 * MathF.Abs(MathF.Sin(SinceCollecting / HopSeconds * MathF.Tau)) : 0;

    /// <summary>Swells to 1 and rests at 0 in turn, so that the head shakes in fits.</summary>
    private static float Fits(float clock) => MathF.Max(0, MathF.Sin(4 * clock));

    /// <summary>
    /// The body's drop, the head's drop and the head's sway aside, in pixels. All of it stays upright: a turned
    /// picture costs far more to draw than a moved one, and a customer's head moves on every frame of a level.
    /// </summary>
    private readonly record struct Pose(float Sink, float Nod, float Sway)
    {
        /// <summary>Closer than this to its goal, a part of the pose takes it, so that a figure comes to rest.</summary>
        private const float Settled = 0.01f;

        public Pose Towards(Pose goal, float amount) =>
            new(Blend(Sink, goal.Sink, amount), Blend(Nod, goal.Nod, amount), Blend(Sway, goal.Sway, amount));

        private static float Blend(float from, float to, float amount) =>
            MathF.Abs(to - from) < Settled ? to : float.Lerp(from, to, amount);
    }
}

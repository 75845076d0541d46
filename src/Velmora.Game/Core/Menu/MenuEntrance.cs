/*
 * Builds the main menu's opening as one Animator on the scenery, with a still state and a timed
 * one that share a single pose function. Attach notes where each part rests, then adds the sound
 * and sparkle components whose methods the clip's events call. While the clip runs, Pose turns the
 * time into offsets from those resting places by way of the curves.
 */
namespace Velmora.Game.Core;

/// <summary>The menu's opening: the sign drops, the truck drives up, Lomira rises behind her table and Play pops in.</summary>
public static class MenuEntrance
{
    public const string Hidden = "Hidden";
    public const string Entering = "mainmenuAnim";

    private const float Seconds = 1.5f;

    // Each part's distance from its place, or its scale, over the clip.
    private static readonly Curve SignDrop = new((0, -620), (0.32f, 26), (0.44f, -12), (0.56f, 0));
    /// <summary>
    /// The truck runs 16 past its place at 0.7, just as TruckPitch peaks at 2.2, and is back at
    /// 0.85 while the pitch settles until 1.
    /// </summary>
    private static readonly Curve TruckDrive = new((0, -760), (0.7f, 16), (0.85f, 0));
    private static readonly Curve TruckPitch = new((0.45f, 0), (0.7f, 2.2f), (0.85f, -0.8f), (1, 0));
    private static readonly Curve ChefRise = new((0.12f, 620), (0.46f, 0));
    private static readonly Curve PlayPop = new((0.16f, 0), (0.36f, 1.12f), (0.46f, 1));

    /// <param name="glint">Lit when everything has arrived.</param>
    public static Animator Attach(
        SceneObject scenery,
        SceneObject sign,
        SceneObject truck,
        SceneObject chef,
        SceneObject play,
        SceneObject glint
    )
    {
        // Read before any pose is applied, because Pose overwrites these same properties; a
        // displaced part would otherwise be taken as resting.
        var (signY, truckX, chefY) = (sign.Y, truck.X, chef.Y);
        var chains = sign.Attach(new Sparkle { SparkleObj = glint });
        var brakes = truck.Attach(new Sparkle());
        var finish = scenery.Attach(new MmAnimFinish { playBtn = play, Strength = 0.12f });
        return scenery.Attach(
            new Animator
            {
                Initial = Hidden,
                States =
                {
                    [Hidden] = new(0, _ => Pose(0)),
                    [Entering] = new(Seconds, Pose)
                    {
                        Events =
                        [
                            (0.1f, chains.PlayChainSound),
                            (0.4f, brakes.PlayCarStopSound),
                            (0.56f, chains.Chamkar),
                            (1, finish.DisableMyAnimator),
                        ],
                    },
                },
            }
        );

        // Adds each offset to the captured place, not to the current one, so repeated calls do not
        // build up drift.
        void Pose(float t)
        {
            sign.Y = signY + SignDrop.At(t);
            (truck.X, truck.Rotation) = (truckX + TruckDrive.At(t), TruckPitch.At(t));
            chef.Y = chefY + ChefRise.At(t);
            play.Scale = new Vector2(PlayPop.At(t));
            // Play stays inactive while its scale is 0, and turns active once PlayPop rises above
            // that.
            play.Active = play.Scale.X > 0;
        }
    }
}

/*
 * Composes the story's pages from sprites, people and effects placed in stage coordinates. Each
 * page method returns a background, a caption, a picture and a clip that moves some part of that
 * picture. Parts are listed from back to front, so a worktop covers the lower edge of the people
 * listed before it. A part that a clip moves is created first and then handed to both the picture
 * and the clip, because both must hold the same object. Every call to All builds new objects.
 */
namespace Velmora.Game.Progression;

/// <summary>The six illustrations of how Lomira came by her first truck.</summary>
public static class StoryPages
{
    private const string Grandma = "cast/woman-pearls";
    private const string Bakery = "kitchens/bakery/";
    private const string Square = Bakery + "background";
    private const float WorktopEdge = 490;

    /// <summary>People in the foreground are cut off here, behind the caption.</summary>
    private const float Foreground = 640;

    /// <summary>
    /// The order matters beyond the telling. Painting and Opening share a background, so no fade is
    /// made between them. StoryHandler shows the last page's text at once instead of typing it, so
    /// an Encore on that page would not play.
    /// </summary>
    public static StoryPage[] All() => [Childhood(), Hotel(), Barn(), Painting(), Opening(), Finale()];

    private static StoryPage Childhood()
    {
        var concha = Prop(Bakery + "dish-cd3d4", 667, 490, 200);
        return new(
            "story/cottage",
            "Lomira grew up in Grandma's kitchen by the sea, where every morning smelled of warm conchas and coffee.",
            Group(
                Person(Grandma, 400, WorktopEdge + 10, 1.45f),
                Person(Portrait.Lomira, 930, WorktopEdge + 10, 1.3f, Mood.Happy),
                new Backdrop("story/worktop-wood", WorktopEdge),
                Prop(Bakery + "bin-main-raw", 170, 520, 204),
                Prop(Bakery + "topping-3", 1130, 515, 116),
                Prop(Bakery + "topping-4", 1240, 520, 116),
                concha,
                Flourishes.Twinkles(new(220, 160), new(667, 450))
            ),
            Hop(concha)
        );
    }

    private static StoryPage Hotel()
    {
        var letter = Prop("story/letter", 930, 410, 250);
        return new(
            "story/hotel",
            "She left for the city to become a great chef, but was given only plates to wash. Then one rainy night, a letter came.",
            Group(
                Person(Portrait.Lomira, 470, WorktopEdge + 10, 1.3f, Mood.Sad),
                new Backdrop("story/worktop-steel", WorktopEdge),
                Prop("story/plates", 60, 400, 200),
                Prop("story/plates", 210, 430, 200),
                Prop("story/plates", 1220, 410, 200),
                letter
            ),
            PopIn(letter)
        );
    }

    private static StoryPage Barn()
    {
        var key = Group(Flourishes.Sunburst(240), Prop("icons/key", 0, 0, 120));
        // The key lies at the group's own origin and only the group is placed on the stage. PopIn
        // scales the group, so the key and its sunburst grow on the spot instead of drifting in
        // from elsewhere.
        key.Position = new(430, 330);
        return new(
            "story/barn",
            "\"Come home, my dear,\" wrote Grandma. \"My old truck is asleep in the barn, and its key is yours.\"",
            Group(Prop("story/truck-rusty", 830, 335, 660), Person(Grandma, 250, Foreground, 1.45f, Mood.Happy), key),
            PopIn(key)
        );
    }

    private static StoryPage Painting()
    {
        // The painted truck lies exactly over the rusty one, with the same place and width, and
        // its Fill goes from 0 to 1 in 2.5 seconds to cover it. Move or resize both together.
        var painted = Prop(Restaurants.Bakery.LockedTruck, 530, 325, 660);
        painted.Fill = 0;
        return new(
            Square,
            "All spring she scrubbed, mended and painted, until the old truck shone like sugar icing.",
            Group(
                Prop("story/truck-rusty", 530, 325, 660),
                painted,
                Flourishes.Twinkles(new(560, 380), painted.Position, rate: 7),
                Prop("story/paint", 130, 500, 220),
                Person(Portrait.Lomira, 1070, Foreground, 1.4f)
            ),
            new(2.5f, t => painted.Fill = Ease.InOut(t))
        );
    }

    private static StoryPage Opening()
    {
        var hearts = new ParticleEmitter(
            new ParticleStyle("icons/heart")
            {
                Seconds = (1.6f, 2.6f),
                Speed = (60, 130),
                Direction = (-20, 20),
                Scale = (0.3f, 0.6f),
            }
        )
        {
            Size = new(520, 60),
            Position = new(1000, 300),
        };
        var queue = Group(
            Person("cast/man-flat-cap", 1130, Foreground - 30, 1.15f),
            Person("cast/woman-curls", 960, Foreground - 20, 1.15f),
            Person("cast/boy-football", 790, Foreground - 20, 1.1f, Mood.Happy)
        );
        // The customers stay invisible until the page's motion runs. They are then fully opaque
        // after a quarter of the 0.7 seconds, while the slide from X 60 to 0 takes the whole time.
        queue.Alpha = 0;
        return new(
            Square,
            "On opening day the smell of fresh bread drifted over the square, and the first hungry customers came.",
            Group(
                Prop(Restaurants.Bakery.Truck, 530, 325, 660),
                Person(Portrait.Lomira, 200, Foreground, 1.15f, Mood.Happy),
                queue,
                hearts
            ),
            new(0.7f, t => (queue.X, queue.Alpha) = (60 * (1 - Ease.Out(t)), MathF.Min(1, 4 * t)))
        )
        {
            // The clip has no length and only carries the burst. TextWriteEffect plays it 2.6
            // seconds after the typing ends, and leaves it out if the player skipped the typing.
            Encore = new(0, _ => { }) { Events = [(0, () => hearts.Burst(14))] },
        };
    }

    private static StoryPage Finale()
    {
        var chef = Person(Portrait.Lomira, Stage.Centre.X, Foreground + 10, 1.5f, Mood.Happy);
        var picture = Group(Flourishes.Sunburst(820, new(Stage.Centre.X, 340)));
        // Reversed so that the restaurants unlocked first are added last and lie in front of the
        // later ones.
        foreach (var (place, restaurant) in Restaurants.InUnlockOrder.Index().Reverse())
        {
            // In pairs, left and right: four on the road, and four in the clouds.
            var (rank, side) = Math.DivRem(place, 2);
            // Side 0 gives -1 and side 1 gives +1, and every second rank stands 250 further out.
            // Place 3 has rank 1 and side 1, so it is on the road 540 right of the centre; place 4
            // has rank 2 and side 0, so it is in the clouds 290 to the left.
            float x = Stage.Centre.X + (side * 2 - 1) * (290 + rank % 2 * 250);
            picture.Add(rank < 2 ? Prop(restaurant.Truck, x, 485, 250) : Daydream(restaurant.Truck, x));
        }
        // Added after the trucks so that she stands in front of them.
        picture.Add(chef);
        picture.Add(Flourishes.Twinkles(new(1200, 440), new(Stage.Centre.X, 260), rate: 14));
        return new(
            "story/bay-at-dusk",
            "One truck today, a whole fleet tomorrow. Let's get cooking!",
            picture,
            Hop(chef)
        );
    }

    private static SceneObject Daydream(Sprite truck, float x) =>
        Group(Prop("menu/cloud", x, 232, 244), Prop(truck, x, 168, 200)).Bobbing(10);

    private static SceneObject Group(params SceneObject[] parts) => new() { Children = { parts } };

    /// <summary>
    /// The height follows from the width, so the sprite keeps its proportions: one of 400 by 200
    /// asked for at width 200 becomes 200 by 100.
    /// </summary>
    private static Image Prop(Sprite sprite, float x, float y, float width) =>
        new(sprite) { Size = sprite.Size * (width / sprite.Size.X), Position = new(x, y) };

    /// <summary>
    /// The pivot is at the bottom, so a larger scale makes a person grow upwards while the lower
    /// edge stays at the given height.
    /// </summary>
    private static Portrait Person(Sprite who, float x, float bottom, float scale, Mood mood = Mood.Idle) =>
        new(who, scale)
        {
            Pivot = Anchors.Bottom,
            Position = new(x, bottom),
            Mood = mood,
            Components = { new Swaying() },
        };

    private static AnimationClip PopIn(SceneObject target)
    {
        // Hidden from the moment the page is built, not from the start of the clip; otherwise the
        // target would show at full size until its motion begins. The easing overshoots full size
        // a little before it settles.
        target.Scale = Vector2.Zero;
        return new(0.6f, t => target.Scale = new Vector2(Ease.OutBack(t)));
    }

    private static AnimationClip Hop(SceneObject target)
    {
        // The resting height is read here, once, so the target must already be in its final place.
        // The concha at 490 rises to 466 at half time and is back at 490 at the end.
        float rest = target.Y;
        return new(0.5f, t => target.Y = rest - 24 * MathF.Sin(t * MathF.PI));
    }
}

/*
 * Chooses where props stand and later paints them. PlaceProps fills the props list through Scatter
 * and LineRoadWithLamps, which both propose spots to TryPlace; that is where a spot is judged and
 * recorded. Each candidate is checked only against props already in the list, so whatever is
 * placed first gets the best choice. PaintProps then draws the list from back to front.
 */
namespace Kelvo.Scenes;

/// <summary>Scatters a place's buildings, trees and small things where they hide neither the road nor each other.</summary>
internal sealed partial class Landscape
{
    private const int DetailCount = 8;
    private const int Tries = 250;

    /// <summary>The buttons at the view's sides would hide a building down to here.</summary>
    private const float SideButtonsFoot = 590;

    /// <summary>The room that each size of prop needs: half its width, and its height.</summary>
    private static readonly Vector2 BuildingRoom = new(70, 125), TreeRoom = new(42, 108);
    private static readonly Vector2 DetailRoom = new(28, 52), LampRoom = new(12, 62);

    private readonly List<(string Name, Vector2 Foot, Vector2 Room, float Scale)> props = [];

    private void PlaceProps()
    {
        // Buildings need the most room, so they go first; lamps follow before trees can take the
        // roadside.
        Array.ForEach(Place.Buildings, building => Scatter(building, BuildingRoom));
        LineRoadWithLamps();
        for (var i = 0; i < Place.TreeCount; i++)
        {
            Scatter(Seasonal(Place.Trees[i % Place.Trees.Length]), TreeRoom);
            // Details share the tree loop, so a place with fewer than eight trees would also get
            // fewer details.
            if (i < DetailCount)
            {
                Scatter(Seasonal(Place.Details[i % Place.Details.Length]), DetailRoom);
            }
        }
    }

    private void PaintProps()
    {
        foreach (var (name, foot, _, scale) in props.OrderBy(prop => prop.Foot.Y))
        {
            var air = Colour.Lerp(Colour.Hex(0xD8DCF8), Colour.White, (foot.Y - Horizon) / (Bottom - Horizon));
            // The three names form one pattern, so the left-half test applies to all of them, not
            // just to the camel.
            var facesInward = foot.X < 360 && name is "camel" or "buffalo" or "crane";
            easel.Draw($"map/props/{name}", foot.X, foot.Y, scale, name == Place.Lamp ? RoadIsLeftOf(foot) : facesInward, air);
        }
    }

    private string Seasonal(string prop) => (prop, stop.Season == Season.Winter) switch
    {
        (Place.SeasonTree, _) => stop.Season.Tree,
        ("fir" or "palm" or "pine", true) => "snow-fir",
        ("rocks" or "bush" or "mushrooms", true) => "snow-rocks",
        ("willow", true) => stop.Season.Tree,
        _ => prop,
    };

    private bool RoadIsLeftOf(Vector2 foot) => trail.Points.MinBy(point => Vector2.DistanceSquared(point, foot)).X < foot.X;

    private void LineRoadWithLamps()
    {
        bool TryLamp(Vector2 foot) => TryPlace(Place.Lamp, foot, LampRoom, 1);

        for (var (i, next) = (8, 0); i < trail.Points.Count - 8; i++)
        {
            var reach = trail.Across(i) * (RoadHalfWidth + 16) * Trail.Perspective(trail.Points[i].Y);
            // A failed point is retried at the next one, while a success skips ahead: a lamp at
            // point 8 makes 21 the next candidate.
            if (i >= next && (TryLamp(trail.Points[i] + reach) || TryLamp(trail.Points[i] - reach)))
            {
                next = i + 13;
            }
        }
    }

    private void Scatter(string name, Vector2 room)
    {
        // Trees may stand close enough to the side for the view to cut them; everything else keeps
        // its unscaled half width inside.
        var margin = room == TreeRoom ? 10 : room.X;
        // A prop that finds no free spot in all its tries is silently left out.
        for (var i = 0; i < Tries; i++)
        {
            var foot = new Vector2(random.Between(margin, 720 - margin), random.Between(Horizon + 45, Trail.SectionHeight - 60));
            if (TryPlace(name, foot, room, random.Between(0.92f, 1.08f)))
            {
                return;
            }
        }
    }

    private bool TryPlace(string name, Vector2 foot, Vector2 room, float size)
    {
        var scale = size * Trail.Perspective(foot.Y);
        room *= scale;
        // Distance from a point to the prop's box, which rises from its foot; 0 when the point is
        // inside.
        float Gap(Vector2 point) =>
            Vector2.Distance(point, Vector2.Clamp(point, foot - room, foot + new Vector2(room.X, 0)));

        var kerb = RoadHalfWidth + (name == Place.Lamp ? -4 : 4);
        // In order: clear of the gate; no building behind the side buttons; foot outside the
        // widened pond; a point 70% up the prop not in front of the water; clear of road and level
        // spots; clear of other props. Two props may share a column if their feet are far enough
        // apart for the front one's height: 108 needs 99.8 between equal names, 137.6 between
        // different ones.
        var free = !(Math.Abs(foot.X - Trail.Gate.X) < 150 + room.X && foot.Y - room.Y < Trail.Gate.Y)
            && !(Place.Buildings.Contains(name) && Math.Abs(foot.X - 360) + room.X > 260 && foot.Y - room.Y < SideButtonsFoot)
            && ((foot - trail.Pond) / (PondRadii + new Vector2(room.X, 16))).Length() > 1.08f
            && ((foot - new Vector2(0, room.Y * 0.7f) - trail.Pond) / PondRadii).Length() > 1
            && trail.Points.All(point => Gap(point) > kerb * Trail.Perspective(point.Y))
            && trail.LevelSpots.All(spot => Gap(spot - new Vector2(0, 14)) > 58)
            && props.All(other => Math.Abs(other.Foot.X - foot.X) > other.Room.X + room.X
                || Math.Abs(other.Foot.Y - foot.Y)
                    > (name == other.Name ? 0.85f : 1.2f) * (other.Foot.Y > foot.Y ? other.Room.Y : room.Y) + 8);
        if (free)
        {
            props.Add((name, foot, room, scale));
        }

        return free;
    }
}

/*
 * Lays out the staff house from one table, Rooms, and a few measures taken from Crossing.
 * AddStaffRooms registers the rooms' models, AddTo places the facilities and the points that
 * workers use, Shell models the rest of the building, and Obstacles tells Footways what to keep
 * people out of. Places and tables count from a room's middle, which Middle finds on the site
 * plan. Walls feeds both Shell and Obstacles, so that what is seen and what blocks the way agree.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>The roofless house where hired workers rest: four rooms round two corridors that cross.</summary>
internal static class StaffHouse
{
    /// <summary>
    /// Sets the rooms' distance from the crossing, the width of the doors and the size of the outer
    /// walls, which therefore move together.
    /// </summary>
    private const float Corridor = 2.4f;
    private const float WallHeight = 3f;

    private static readonly Vector2 Crossing = new(3.7f, 31f);
    private static readonly Vector2 RoomSize = new(StaffRooms.Width, StaffRooms.Depth);
    /// <summary>
    /// From the crossing to an outer wall: half a corridor, a room and 0.2 more. Static fields are
    /// set in the order they are written, so this must stay below RoomSize, or it would count the
    /// rooms as zero.
    /// </summary>
    private static readonly Vector2 Half = RoomSize + new Vector2(Corridor / 2f + 0.2f);

    /// <summary>
    /// The signs of Quarter choose the corner, with positive X to the east and positive Y to the
    /// north: (1, -1) puts the canteen in the south-east. Two rooms with the same signs would stand
    /// in each other.
    /// </summary>
    private static readonly StaffRoom[] Rooms =
    [
        new(FactoryFacilityType.Canteen, Interaction.DiningTable, new(1f, -1f), StaffRooms.Canteen,
            StaffRooms.CanteenPlaces, StaffRooms.CanteenTables),
        new(FactoryFacilityType.Lounge, Interaction.Sofa, new(-1f, -1f), StaffRooms.Lounge,
            StaffRooms.LoungePlaces, StaffRooms.LoungeTables),
        new(FactoryFacilityType.WashRoom, Interaction.Washbasin, new(1f, 1f), StaffRooms.WashRoom,
            StaffRooms.WashPlaces, StaffRooms.WashFittings),
        new(FactoryFacilityType.GamesRoom, Interaction.TableFootball, new(-1f, 1f), StaffRooms.GamesRoom,
            StaffRooms.GamesPlaces, StaffRooms.GamesTables),
    ];

    /// <summary>Walls and furniture, on the site plan.</summary>
    public static IEnumerable<Rect> Obstacles =>
    [
        .. Walls.Select(wall => Rect.FromMinMax(Vector2.Min(wall.From, wall.To), Vector2.Max(wall.From, wall.To)).Grown(0.15f)),
        .. from room in Rooms
           from table in room.Tables.Append(StaffRooms.BackRow)
           select table with { X = table.X + Middle(room).X, Y = table.Y + Middle(room).Y },
    ];

    /// <summary>The doors are at the south end of one corridor and the east end of the other.</summary>
    private static IEnumerable<(Vector2 From, Vector2 To, bool IsTall)> Walls
    {
        get
        {
            // Half a doorway: 1.3 either side of the corridor's middle, so 2.6 between the wall
            // ends. Obstacles grows the walls by 0.15, which leaves a gap of 2.3 in them.
            const float Door = Corridor / 2f + 0.1f;
            (float x, float z) = (Half.X, Half.Y);
            // The north and east walls are tall, the west and south ones cut low. The east and
            // south sides come in two pieces, with the doorway between.
            return
            [
                Wall(-x, z, x, z, true), Wall(x, z, x, Door, true), Wall(x, -Door, x, -z, true),
                Wall(-x, -z, -x, z, false), Wall(-x, -z, -Door, -z, false), Wall(Door, -z, x, -z, false),
            ];

            // Takes offsets from the crossing and answers points on the site plan. The ends may
            // run either way, as Obstacles sorts them, but Shell passes them on as given.
            static (Vector2, Vector2, bool) Wall(float x0, float z0, float x1, float z1, bool isTall) =>
                (Crossing + new Vector2(x0, z0), Crossing + new Vector2(x1, z1), isTall);
        }
    }

    public static void AddStaffRooms(this ResourceCatalog catalog)
    {
        // The id is the one that AddTo places the facility under, which ties these models to it.
        foreach (StaffRoom room in Rooms)
            catalog.AddFacility(room.Id, room.Furnished, () => Makeshift(room));
    }

    public static void AddTo(PlantBuilder plant)
    {
        foreach (StaffRoom room in Rooms)
        {
            WorkerSpace space = plant.Facility<WorkerSpace>(room.Id, Middle(room), 0f, Polyline.Lift(RoomSize, 0.6f));
            space.interaction = room.Use;
            // The points keep the order of Places and hang from the space, so coordinates counted
            // from the room's middle serve as they are. Makeshift sets its crates and barrels by
            // the same places, so a change to one moves both.
            space.rolePoint = [.. room.Places.Select(place =>
            {
                Transform point = space.Object.AddPoint("Place", new(place.X, 0f, place.Z));
                point.LocalRotation = Rotations.Yaw(place.Yaw);
                return point;
            })];
        }
    }

    /// <summary>The finished building without its rooms, on the site plan.</summary>
    public static Model Shell() => Group(
        Group(Walls.Select(wall => Plots.Between(
            (wall.From.X, wall.From.Y), (wall.To.X, wall.To.Y),
            length => wall.IsTall ? Scenery.HallWall(length, WallHeight, Palette.Brick) : Scenery.CutWall(length, Palette.Brick)))),
        Group(
            Scenery.Paving(2f * Half.X, 2f * Half.Y, Palette.Cream.Darker(0.06f), tile: 1.2f).At(y: 2.5f * Coat),
            Scenery.Marking(
                Decal(1.3f, 2f * Half.Y - 1f, Palette.Plant.Lighter(0.25f)),
                Decal(2f * Half.X - 1f, 1.3f, Palette.Plant.Lighter(0.25f)),
                Group(Disc(1.15f, Palette.Plant), Emblem(0.85f, Palette.White).At(y: Coat)).At(y: Coat)),
            StaffRooms.PotPlant().AtEach((0f, Half.Y - 0.8f), (0.8f - Half.X, 0f)),
            Group(Scenery.Hedge(4f).Row(3, x: 6.4f), Scenery.Flowers(Palette.Pink).Scale(1.3f).Row(2, x: 6.4f))
                .At(-0.8f, 0f, -Half.Y - 3.2f),
            Scenery.Cherry().AtEach((-6f, Half.Y + 1.5f), (7f, Half.Y + 1.5f)),
            Scenery.Oak().At(0.5f, 0f, Half.Y + 1.5f)).At(Polyline.Lift(Crossing)));

    /// <summary>
    /// Half a room and half a corridor out along both axes. A room 6 wide would have its middle 4.2
    /// from the crossing and its inner edge at 1.2, just where the corridor ends.
    /// </summary>
    private static Vector2 Middle(StaffRoom room) => Crossing + room.Quarter * (RoomSize + new Vector2(Corridor)) / 2f;

    /// <summary>Workers use a room before it is furnished, so it has a crate or a barrel for each of them.</summary>
    private static Model Makeshift(StaffRoom room) => Group(
        Group(room.Places.Select(place =>
            (room.IsSeated ? Scenery.Crate(StaffRooms.SeatHeight) : Scenery.Barrel().At(z: 0.85f))
                .Turn(place.Yaw).At(place.X, 0f, place.Z))),
        Group(Scenery.Pallet(), Scenery.Crate().OnTop()).At(-3f, 0f, 2.9f)).Static();
}

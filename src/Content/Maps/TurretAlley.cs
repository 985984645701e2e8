namespace Brevant.Content;

/// <summary>A turret is met alone, from behind cover. Its wreck then commands the yard in which the door's button lies.</summary>
internal static class TurretAlley
{
    public static readonly SceneAsset Scene = MapBuilder.Level("Turret Alley", Theme.Scrapyard, map =>
    {
        var dock = map.Platform(center: new(0, 0, 0), size: new(11, 12));
        map.Spawn(dock.At(0, -2));
        var firstDoor = map.Door(dock.North);
        map.Button(dock.At(-2.8f, 1.5f), opens: firstDoor);
        map.Cargo(dock.At(3.9f, -1), yaw: 90);

        var approach = map.Walkway(firstDoor.North, length: 5);
        var alley = map.Platform(approach.North, size: new(11, 20));
        map.Wall(alley.At(-3.4f, -4.5f), length: 3.2f);
        map.Wall(alley.At(3.4f, 0.5f), length: 3.2f);
        map.Sign(alley.At(0, 4.3f), "TURRET", "Steer it to fire");
        map.Enemy(Enemies.Turret, alley.At(0, 7));
        map.Prop(Props.Barrel, alley.At(-3.6f, 7.5f));

        var yard = map.Platform(map.Walkway(alley.North, length: 3).North, size: new(17, 14), shift: 3);
        map.Enemy(Enemies.Gunner, yard.At(-4, 0));
        map.Enemy(Enemies.Roller, yard.At(-4, 4.5f));
        map.Prop(Props.Barrel, yard.At(1.5f, -0.5f));
        map.Prop(Props.Crate, yard.At(6.8f, -5.2f));
        map.Pillar(yard.At(3, -3.5f));

        var secondDoor = map.Door(yard.North.Shifted(3.5f));
        map.Button(yard.At(-6, 2), opens: secondDoor);
        var ramp = map.Ramp(secondDoor.North, length: 8, rise: 2.5f);
        map.Arrows(ramp.At(0, 0));

        var fort = map.Arena(ramp.North, diameter: 18);
        map.Pillar(fort.At(-3.5f, -2.5f));
        map.Pillar(fort.At(3.5f, -2.5f));
        map.Enemy(Enemies.Turret, fort.At(4.8f, 4));
        map.Enemy(Enemies.Gunner, fort.At(-3, 3));
        map.Prop(Props.Barrel, fort.At(-5.5f, 4));

        map.Exit(map.Walkway(fort.North, length: 3).North);
    });
}

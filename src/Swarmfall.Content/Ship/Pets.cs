/*
 * Both pets come from one builder and differ only in pictures, fin hinge and swing, shot and flame
 * colour.
 */
namespace Swarmfall.Content;

/// <summary>The pets of the second and third ships: each is a pair of drones, one off either wing.</summary>
public static class Pets
{
    public static readonly Template Darts =
        Pet("Darts", Art.Ships.Pets.Dart, Art.Ships.Pets.DartFin, 0.05f, -28, Armoury.PetShot1, ShipModel.All[1].Flame);

    public static readonly Template Orbs =
        Pet("Orbs", Art.Ships.Pets.Orb, Art.Ships.Pets.OrbFin, 0, 35, Armoury.PetShot2, ShipModel.All[2].Flame);

    private static Template Pet(
        string name, Sprite body, Sprite fin, float hinge, float swing, Template shot, Color flame) =>
        new(name, pet =>
        {
            // The builder runs once for each side and gives that side's muzzle, right first;
            // FirePoint takes them left first.
            var (right, left) = pet.AtDepth(Depths.Ship - 1).Mirrored(side =>
            {
                var drone = side.Child("drone", 0.88f, -0.15f);
                var jet = drone.Part(Art.Ships.Auras.Jet, 0, -0.13f, flame, additive: true).Scaled(0.6f);
                // Mirrored again within the drone, so each drone has a pair of fins that swing
                // opposite ways.
                drone.Mirrored(half => half.Part(fin, hinge).Add(new ChildPetRotation { deltaAngles = swing }));
                drone.Part(body);
                // Starts and ends at 0.5, so the flame doesn't jump when the loop restarts.
                drone.Loops(0.2f).ScaleY(jet, [0.5f, 0.4f, 0.56f, 0.5f]);
                return drone.Child("muzzle", 0, 0.25f);
            });
            pet.Add(new Pet1Controller { Bullet = shot, FirePoint = [left, right] });
        });
}

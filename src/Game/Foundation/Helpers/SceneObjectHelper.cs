namespace Brevant;

public static class SceneObjectHelper
{
    /// <summary>Makes copies that tumble apart, each in a direction of its own. The template needs a rigid body.</summary>
    public static void InstantiateAndSpread(
        Template template, int amount, Vector3 position, SceneObject parent, float spreadForce)
    {
        for (var i = 0; i < amount; i++)
        {
            var body = template.Instantiate(position, parent: parent).Get<RigidBody>();
            var kick = parent.World.Random.Direction() * spreadForce;
            body.Velocity += kick;
            body.AngularVelocity += kick;
        }
    }

    /// <summary>Puts a new object in the old one's place; the old one goes at the end of the frame.</summary>
    public static SceneObject ReplaceSceneObject(SceneObject oldGo, Template newTemplate)
    {
        var copy = newTemplate.Instantiate(oldGo.Parent);
        copy.LocalPosition = oldGo.LocalPosition;
        copy.LocalRotation = oldGo.LocalRotation;
        copy.LocalScale = oldGo.LocalScale;
        oldGo.Destroy();
        return copy;
    }
}

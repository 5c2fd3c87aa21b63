namespace Borlex.Utilities;

/// <summary>Completes a ring of copies of its object, turned about the object's pivot.</summary>
public sealed class SceneObjectRotateInstantiator : Component
{
    private const float FULL_TURN = 360f;

    /// <summary>The objects in the ring, this one included.</summary>
    [Authored] internal int totalObjects = 1;

    public void Clone() => CloneEditor();

    /// <summary>The copies' own instantiators, in the order they were made.</summary>
    public List<SceneObjectRotateInstantiator> CloneEditor()
    {
        var copies = new List<SceneObjectRotateInstantiator>();
        for (var k = 1; k < totalObjects; k++)
        {
            var copy = this.Instantiate(SceneObject.Parent);
            copy.SceneObject.LocalRotation = SceneObject.LocalRotation + k * FULL_TURN / totalObjects;
            copy.SceneObject.Name = SceneObject.Name + k;
            copies.Add(copy);
        }

        return copies;
    }
}

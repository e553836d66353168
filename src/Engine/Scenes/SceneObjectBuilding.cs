/*
 * Each method changes the object at once and returns it as its own static type, so calls chain
 * without a cast and run in written order.
 */
namespace Teetotum.Engine.Scenes;

/// <summary>Lets an object with all its parts be written as one expression.</summary>
public static class SceneObjectBuilding
{
    extension<T>(T self) where T : SceneObject
    {
        /// <summary>Adds children.</summary>
        public T Holding(params ReadOnlySpan<SceneObject> children)
        {
            self.Add(children);
            return self;
        }

        /// <summary>Attaches components.</summary>
        public T With(params ReadOnlySpan<Component> components)
        {
            // Attached in the order given, which decides which one Get finds first among several
            // of a kind.
            foreach (var component in components)
                self.Attach(component);
            return self;
        }

        public T Named(string name)
        {
            self.Name = name;
            return self;
        }

        public T Hidden()
        {
            self.Hide();
            return self;
        }

        public T Placed(float x, float y, float z)
        {
            // On a template's root this is overwritten by Template.Create and Pool.Take, which set
            // their own position.
            self.Position = new Vector3(x, y, z);
            return self;
        }

        /// <summary>In degrees.</summary>
        public T Turned(float x, float y, float z)
        {
            // Replaces the rotation, whereas Turn adds to it.
            self.Rotation = Geometry.Turn(x, y, z);
            return self;
        }

        public T Scaled(float scale)
        {
            self.Scale = new Vector3(scale);
            return self;
        }
    }
}

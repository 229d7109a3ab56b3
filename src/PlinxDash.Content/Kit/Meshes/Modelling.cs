namespace PlinxDash.Content;

/// <summary>Builds a model as a tree of objects: <c>root.Part("Lid", lid).At(0, 1, 0)</c>.</summary>
public static class Modelling
{
    extension(SceneObject self)
    {
        /// <summary>Adds a child that shows a mesh, in glossy plastic unless materials are given.</summary>
        public SceneObject Part(string name, Mesh mesh, params Material[] materials)
        {
            var part = self.Child(name);
            part.Show(mesh, materials);
            return part;
        }

        public MeshRenderer Show(Mesh mesh, params Material[] materials) =>
            self.Add(new MeshRenderer { Mesh = mesh, Materials = materials.Length > 0 ? materials : [Finish.Toy] });

        public SceneObject At(float x, float y, float z) => self.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 localPosition)
        {
            self.Transform.LocalPosition = localPosition;
            return self;
        }

        public SceneObject Turned(float x, float y, float z)
        {
            self.Transform.LocalRotation = Quaternion.Euler(x, y, z);
            return self;
        }

        public SceneObject Scaled(float scale) => self.Scaled(scale, scale, scale);

        public SceneObject Scaled(float x, float y, float z)
        {
            self.Transform.LocalScale = new Vector3(x, y, z);
            return self;
        }

        /// <summary>Stops this part casting a shadow, which floors and small details can save.</summary>
        public SceneObject Shadowless()
        {
            self.Get<MeshRenderer>().CastsShadows = false;
            return self;
        }

        public SceneObject SwitchedOff()
        {
            self.SetActive(false);
            return self;
        }
    }
}

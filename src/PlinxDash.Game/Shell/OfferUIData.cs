/*
 * Holds an offer's layout as plain data: one container with a size, and a flat array of components
 * placed by their own coordinates. Nothing here checks or converts the values.
 */
namespace PlinxDash.Game;

/// <summary>The JSON form of an offer's layout.</summary>
public sealed class OfferUIData
{
    public ContainerData container = new();
    public ComponentData[] components = [];

    /// <summary>The area that the offer fills.</summary>
    public sealed class ContainerData
    {
        public float width;
        public float height;
    }

    /// <summary>One picture, text or button of an offer.</summary>
    public sealed class ComponentData
    {
        /// <summary>
        /// One class serves each kind of component, so fields may be irrelevant to a given one.
        /// Strings start empty rather than null, and numbers at zero.
        /// </summary>
        public string type = "";
        public string url = "";
        public float x;
        public float y;
        public float width;
        public float height;
        public string characters = "";
        public string action = "";
        public int font_size;
        public string animation_url = "";
        public string font_post_script_name = "";
        public Color stroke;
        public float stroke_weight;
        public Color fill;
        public float rotation;
        public string name = "";
        public string text_align_horizontal = "";
        public string text_align_vertical = "";
        public float real_w;
        public float real_h;
    }
}

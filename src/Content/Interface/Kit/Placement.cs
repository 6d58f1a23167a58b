using Client.UI.Widgets;
using Engine.Text;
using Engine.UI;

namespace Content.Interface.Kit;

/// <summary>Adjusts whatever a <see cref="Panel"/> made, and hands it back.</summary>
public static class Placement
{
    extension<T>(T part)
        where T : SceneComponent
    {
        /// <summary>Its object as a panel, to put things inside it.</summary>
        public Panel Inside => new(part.SceneObject);

        /// <inheritdoc cref="Panel.At"/>
        public T At(Alignment place, float x = 0, float y = 0, float? width = null, float? height = null) =>
            part.Adjust(panel => panel.At(place, x, y, width, height));

        public T Fill(float margin = 0) => part.Fill(new Edges(margin));

        public T Fill(Edges margin) => part.Adjust(panel => panel.Fill(margin));

        public T Sized(float? width = null, float? height = null) => part.Adjust(panel => panel.Sized(width, height));

        public T Grow(float share = 1) => part.Adjust(panel => panel.Grow(share));

        public T Named(string name) => part.Adjust(panel => panel.Named(name));

        public T Hidden() => part.Adjust(panel => panel.Hidden());

        public T Tinted(Color color) => part.Adjust(panel => panel.Object.RequireComponent<Graphic>().Color = color);

        public T Aligned(Alignment alignment) => part.Adjust(panel => panel.Aligned(alignment));

        public T Centered() => part.Aligned(Alignment.MiddleCenter);

        /// <summary>Keeps a label on one line, shrinking it where that is too long.</summary>
        public T OneLine() =>
            part.Adjust(panel =>
            {
                var label = panel.Object.RequireComponent<Label>();
                (label.Wrap, label.BestFit) = (false, true);
            });

        /// <summary>Marks a label that has no key yet, but is given keys at run time.</summary>
        public T Local() => part.Adjust(panel => panel.Object.RequireComponent<UILocalLabel>().m_islocal = true);

        T Adjust(Action<Panel> change)
        {
            change(part.Inside);
            return part;
        }
    }

    extension(SceneComponent part)
    {
        /// <summary>The text of a button, tab, check box or badge.</summary>
        public UILocalLabel Caption => part.SceneObject.GetComponentInChildren<UILocalLabel>(includeInactive: true)!;

        /// <summary>Adds another component to the same object: <c>Icon(Icons.Star).With&lt;UIIcon&gt;()</c>.</summary>
        public TOther With<TOther>()
            where TOther : SceneComponent, new() => part.SceneObject.AddComponent<TOther>();
    }
}

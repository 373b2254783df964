namespace Dovra.Engine;

/// <summary>Chainable steps for describing a tree in one expression.</summary>
public static class NodeExtensions
{
    extension<T>(T node)
        where T : Node
    {
        /// <summary>Hands the node out of the middle of an expression.</summary>
        public T As(out T self) => self = node;

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        /// <summary>Starts switched off.</summary>
        public T Hidden()
        {
            node.SetActive(false);
            return node;
        }

        public T With(params Component[] components)
        {
            foreach (var component in components)
                node.Attach(component);
            return node;
        }

        public T Holding(params IEnumerable<Node> children)
        {
            node.AddRange(children);
            return node;
        }
    }
}

namespace TubbetShop.Game.Board;

public sealed partial class PzlBlocksManager
{
    /// <summary>The bar between two neighbouring cells, with the medal that it wears in a big group.</summary>
    public sealed class ConnectorData(PzlBlocksManager manager, int x, int y, bool isTate, Picture bar)
    {
        // The bar lies behind the blocks, the medal before them.
        private const float EmblemZ = -2.5f;

        // Made on first need: few bars ever join a big group.
        private Picture? emblem;

        public PzlBlocksManager Manager => manager;

        /// <summary>With <see cref="CY"/>, the left or upper of the two cells.</summary>
        public int CX => x;
        public int CY => y;
        public Picture Connector => bar;

        /// <summary>The tier, from 0.</summary>
        public int Level { get; private set; }
        public PzlBlock.BlockColor ConnectorColor { get; private set; } = PzlBlock.BlockColor.None;

        public void Show(bool shown)
        {
            bar.Active = shown;
            emblem?.Active = shown;
        }

        public void SetLevel(int n)
        {
            if (n < 0 || n >= manager.ConnectorSprites.Count)
                return;
            (Level, bar.Sprite) = (n, manager.ConnectorSprites[n]);
            if (manager.ConnectorEmblems[n] is not null)
                emblem ??= bar.Parent!.Add(new Picture { Position = bar.Position, Z = EmblemZ });
            emblem?.Sprite = manager.ConnectorEmblems[n];
        }

        public void SetColor(Color c, PzlBlock.BlockColor bc) => (bar.Tint, ConnectorColor) = (c, bc);

        /// <summary>Keeps the bar out of sight until both of its blocks have come down.</summary>
        public void FollowDrop()
        {
            var other = isTate ? manager.Blocks[x, y + 1] : manager.Blocks[x + 1, y];
            bar.Visible = !manager.Blocks[x, y].IsDropping && !other.IsDropping;
            emblem?.Visible = bar.Visible;
        }

        public void FadeOut()
        {
            manager.fadeOut(bar);
            if (emblem is not null)
                manager.fadeOut(emblem);
        }
    }
}

namespace Tarnaval.Game.Ui;

/// <summary>Small movements that draw the eye.</summary>
public static class IdleMotion
{
    extension<T>(T node) where T : Node
    {
        public T Spinning(float secondsPerTurn) => node.Set(n => n.RotateTo(-360, secondsPerTurn).Loop());

        public T Pulsing(float scale = 1.08f, float seconds = .6f) => node.Set(n => n.ScaleTo(scale, seconds, Ease.InOutSine).PingPong());

        /// <summary>Rises and sinks about the place that it has been given so far.</summary>
        public T Bobbing(float height = 8, float seconds = .8f) =>
            node.Set(n => n.MoveTo(n.Position + new Vector2(0, height), seconds, Ease.InOutSine).PingPong());

        /// <summary>One quick swell, for something that has just changed.</summary>
        public void Pop(float scale = 1.25f)
        {
            node.Scale = new(scale);
            node.ScaleTo(1, .35f, Ease.OutBack);
        }
    }
}

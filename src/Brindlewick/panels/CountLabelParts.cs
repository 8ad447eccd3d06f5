namespace Brindlewick;

/// <summary>A label that shows a count and comes and goes by a <see cref="CountLabelMotion"/>.</summary>
public interface ICountLabel
{
    CountLabelMotion motion { get; }
}

/// <summary>The motion's settings under the names the panel scene data gives them on the label itself.</summary>
public static class CountLabelParts
{
    extension(ICountLabel label)
    {
        public float disappX { get => label.motion.disappX; set => label.motion.disappX = value; }
        public float appX { get => label.motion.appX; set => label.motion.appX = value; }
        public float posChangeSpeed { get => label.motion.posChangeSpeed; set => label.motion.posChangeSpeed = value; }
        public float textFadeDur { get => label.motion.textFadeDur; set => label.motion.textFadeDur = value; }
        public float textWaitDur { get => label.motion.textWaitDur; set => label.motion.textWaitDur = value; }
    }
}

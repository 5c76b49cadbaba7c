namespace TubbetShop.Game.Data;

/// <summary>One skill level: its seconds, then its strength.</summary>
public sealed class SkillParam
{
    public float[] Param = new float[DefineValues.Status.SkillParamMax];
}

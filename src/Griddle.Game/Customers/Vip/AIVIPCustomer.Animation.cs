namespace Griddle.Game.Customers;

// The VIP's acts, as a customer's but with no falls: its own clip folders, and its walk and its silence played at once.
public sealed partial class AIVIPCustomer
{
    protected override string ClipFolderOf(string clip) => ClipSwap.VipFolderOf(clip);

    protected override void Started(AnimationClipName id)
    {
        if (id is AnimationClipName.ani_walk or AnimationClipName.ani_silent)
            mAni!.Play(id.ToString());
    }
}

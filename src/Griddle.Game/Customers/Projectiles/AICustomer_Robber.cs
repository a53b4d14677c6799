namespace Griddle.Game.Customers;

/// <summary>The robber's part of its body: where its gun fires from, and the money it has taken, which it drops when it falls.</summary>
public sealed class AICustomer_Robber : Component
{
    const float MoneyPerRobbery = 100;

    public SceneObject? muzzle;
    public SceneObject? bulletPoint;
    public Animator? mAnimator;

    /// <summary>Kept with the body, so a robber on a body used before carries on from its earlier takings.</summary>
    public float MoneyValue { get; private set; } = MoneyPerRobbery;

    protected override void Created()
    {
        muzzle = Owner.Find(SceneContract.BodyPaths.Muzzle);
        bulletPoint = Owner.Find(SceneContract.BodyPaths.BulletPoint);
        mAnimator = Owner.Find(SceneContract.BodyPaths.Model)?.Get<Animator>();
    }

    // The robber's birth, attack and being hit need nothing of this part; its states and its body see to them.
    public void OnBorn() { }

    public void Attack() { }

    public void OnHit() { }

    /// <summary>Adds what one robbery took: a hundred, or what little the player had left.</summary>
    public void AddMoneyValue(float taken = MoneyPerRobbery) => MoneyValue += taken;
}

namespace TorvakGym;

/// <summary>Shows everything below its object only while a buff runs, or if reversed only while it does not.</summary>
public sealed class ActivatorByBuff(T_Buff _target, bool _reverse = false) : Component
{
    public void Refresh() => SwitchBelow(Object, PlayData.Buff.Get(_target).IsActivated != _reverse);

    protected override void OnEnable()
    {
        BuffPlayRow.OnActivateChanged += HandleChange;
        Refresh();
    }

    protected override void OnDisable() => BuffPlayRow.OnActivateChanged -= HandleChange;

    static void SwitchBelow(SceneObject parent, bool active)
    {
        foreach (var child in parent.Children)
        {
            child.Active = active;
            SwitchBelow(child, active);
        }
    }

    void HandleChange(T_Buff buff)
    {
        if (buff == _target)
            Refresh();
    }
}

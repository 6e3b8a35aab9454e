namespace LimbToss.Engine.UI;

/// <summary>
/// The UI components on one rectangle's object, for the layout pass, which visits every rectangle every
/// frame: looked up again only when the object's component list changed or one of them was destroyed.
/// </summary>
internal struct UiParts
{
    int version;
    bool looked;

    public Graphic? Graphic;
    public Selectable? Selectable;
    public ScrollView? Scroll;
    public LayoutGroup? Group;
    public FadeGroup? Fade;

    public void Refresh(GameObject go)
    {
        if (looked && version == go.ComponentsVersion && !Gone(Graphic) && !Gone(Selectable) && !Gone(Scroll) && !Gone(Group) && !Gone(Fade)) return;
        looked = true;
        version = go.ComponentsVersion;
        Graphic = go.GetComponent<Graphic>();
        Selectable = go.GetComponent<Selectable>();
        Scroll = go.GetComponent<ScrollView>();
        Group = go.GetComponent<LayoutGroup>();
        Fade = go.GetComponent<FadeGroup>();
    }

    // A destroyed component stays listed until the end of the frame; lookups skip it at once.
    static bool Gone(Component? c) => c is not null && c.IsDestroyed;
}

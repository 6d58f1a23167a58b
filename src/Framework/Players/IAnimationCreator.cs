/*
 * Lets ZRAnimationLogic put off making an animation until it is needed.
 */
namespace Framework.Players;

public interface IAnimationCreator
{
    AnimationEntity CreateAnimation();
}

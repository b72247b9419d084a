/*
 * Chooses whether Transform's Rotate and Translate use world or own axes.
 */
namespace Farscope.Engine.Scenes;

public enum Space { World, Self }

namespace LimbToss.Engine;

/// <summary>A hinge motor: target speed in degrees per second and the most torque (newton-metres) it may use.</summary>
public readonly record struct JointMotor(float MotorSpeed, float MaxMotorTorque);

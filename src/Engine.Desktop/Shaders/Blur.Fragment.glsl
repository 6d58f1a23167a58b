uniform sampler2D MainTexture;
uniform vec4 Shift;

in vec2 point;
out vec4 result;

void main() {
  vec2 across = vec2(Shift.x, -Shift.y);
  result = (texture(MainTexture, point + Shift.xy) + texture(MainTexture, point - Shift.xy)
    + texture(MainTexture, point + across) + texture(MainTexture, point - across)) * 0.25;
}
